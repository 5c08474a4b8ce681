using SudokuGame.Platform.Animation;
using SudokuGame.Platform.Audio;
using SudokuGame.Platform.Diagnostics;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Resources;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Game.Framework;

/// <summary>
/// Hands out object templates by factory and name ("Prefab/UI/" panels, "Prefab/Game/" board pieces), pooling handed-back instances,
/// and cached sprites, clips and animator controllers.
/// </summary>
public sealed class FactoryManager : MonoSingleton<FactoryManager>
{
    private readonly Dictionary<FactoryType, IBaseFactory> _factoryDict;
    private readonly AudioClipFactory _audioClipFactory;
    private readonly SpriteFactory _spriteFactory;
    private readonly RuntimeAnimatorControllerFactory _runtimeAnimatorControllerFactory;
    private ResourceLibrary? _library;
    private IEngineLog? _log;

    public FactoryManager()
    {
        _factoryDict = new Dictionary<FactoryType, IBaseFactory>
        {
            [FactoryType.UIPanelFactory] = new UIPanelFactory(this),
            [FactoryType.UIFactory] = new UIFactory(this),
            [FactoryType.GameFactory] = new GameFactory(this),
        };
        _audioClipFactory = new AudioClipFactory(path => Library.GetClip(path), () => Log);
        _spriteFactory = new SpriteFactory(path => Library.GetSprite(path), path => Library.AtlasSprites(path), () => Log);
        _runtimeAnimatorControllerFactory = new RuntimeAnimatorControllerFactory(path => Library.GetAnimatorController(path), () => Log);
    }

    /// <summary>The resources templates come from, set by whoever places the manager in its scene.</summary>
    public ResourceLibrary Library
    {
        get => _library ?? throw new InvalidOperationException("The resource factories have been given no resources.");
        set => _library = value;
    }

    /// <summary>Where misses are written; the engine log unless set.</summary>
    public IEngineLog Log
    {
        get => _log ?? EngineLog.Current;
        set => _log = value;
    }

    /// <summary>The root of the scene this manager lives in; none while it stands alone.</summary>
    internal Node? SceneRoot => Node.Parent == null ? null : Node.Root;

    public Node? GetGameObjectResource(FactoryType factoryType, string resourcePath) => _factoryDict[factoryType].GetItem(resourcePath);

    public void PushGameObjectToFactory(FactoryType factoryType, string resourcePath, Node itemGo) =>
        _factoryDict[factoryType].PushItem(resourcePath, itemGo);

    /// <summary>A new copy of the template at the scene root.</summary>
    public Node CreateItem(NodeTemplate itemObj) => itemObj.Instantiate(SceneRoot);

    public void SetItemCollectTrans(Node trans)
    {
        foreach (var factory in _factoryDict.Values) factory.SetItemCollectTrans(trans);
    }

    public SpriteHandle GetSprite(string resourcePath) => _spriteFactory.GetSingleResources(resourcePath);

    public void LoadMultiSprites(string resourcePath) => _spriteFactory.LoadMultiSprites(resourcePath);

    public SpriteHandle GetMultiOneSprite(string spriteName) => _spriteFactory.GetMultiOneSprite(spriteName);

    public ClipHandle GetAudioClip(string resourcePath) => _audioClipFactory.GetSingleResources(resourcePath);

    public AnimatorController? GetRuntimeAnimatorController(string resourcePath) =>
        _runtimeAnimatorControllerFactory.GetSingleResources(resourcePath);

    internal NodeTemplate? LoadTemplate(string path) => Library.Templates.Contains(path) ? new NodeTemplate(Library.Templates, path) : null;
}
