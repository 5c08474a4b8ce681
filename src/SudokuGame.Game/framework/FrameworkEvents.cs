namespace SudokuGame.Game.Framework;

/// <summary>The framework's own records for <see cref="EventManager"/>.</summary>
public static class FrameworkEvents
{
    /// <summary>Asks for the common message popup.</summary>
    public sealed class CommonMessagePanel
    {
        public bool IsShow;
        public string Title;
        public string Content;
        public Action Callback;

        public CommonMessagePanel(bool isShow, string title, string content, Action callback)
        {
            IsShow = isShow;
            Title = title;
            Content = content;
            Callback = callback;
        }
    }
}
