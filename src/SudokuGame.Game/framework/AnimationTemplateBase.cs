using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Framework;

/// <summary>An animation made of running subscriptions that end together.</summary>
public abstract class AnimationTemplateBase
{
    private readonly List<IUnRegister> mDisposables = [];

    /// <summary>Adds a running subscription; an absent one is ignored.</summary>
    public void AddDisposable(IUnRegister? disposable)
    {
        if (disposable != null) mDisposables.Add(disposable);
    }

    /// <summary>Ends every subscription, in the order they were added.</summary>
    public void Dispose()
    {
        foreach (var disposable in mDisposables) disposable.UnRegister();
        mDisposables.Clear();
    }
}
