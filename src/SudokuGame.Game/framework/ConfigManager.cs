namespace SudokuGame.Game.Framework;

/// <summary>The framework's configuration store. The game's configuration lives in the tables and the player record, so it does nothing.</summary>
public sealed class ConfigManager : Singleton<ConfigManager>
{
    internal ConfigReader Reader { get; } = new();

    internal ConfigWriter Writer { get; } = new();

    private ConfigManager()
    {
    }

    public void GetConfigs()
    {
    }

    public void GetConfig()
    {
    }
}
