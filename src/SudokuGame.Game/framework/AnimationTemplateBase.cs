using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Framework;

/// <summary>An animation made of running subscriptions that end together.</summary>
public abstract class AnimationTemplateBase
{
    private readonly List<IUnRegister> _disposables = [];

    /// <summary>Adds a running subscription; an absent one is ignored.</summary>
    public void AddDisposable(IUnRegister? disposable)
    {
        if (disposable != null) _disposables.Add(disposable);
    }

    /// <summary>Ends every subscription, in the order they were added.</summary>
    public void Dispose()
    {
        foreach (var disposable in _disposables) disposable.UnRegister();
        _disposables.Clear();
    }
}
