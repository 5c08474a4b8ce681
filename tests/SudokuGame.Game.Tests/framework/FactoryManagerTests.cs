/*
 * Tests the manager that hands out pooled node copies, sprites, audio clips and animator
 * controllers by short name. xUnit builds a new instance of the class for each test, so the scene,
 * the registries and the build counter start fresh every time. The constructor wires a manager to
 * one library over in-memory sources, and a test then registers templates or assets in those
 * sources before asking the manager for them by name. Failed lookups are checked through a
 * recording log that a test installs just before the calls it wants to observe.
 */
using SudokuGame.Game.Framework;
using SudokuGame.Platform.Animation;
using SudokuGame.Platform.Diagnostics;
using SudokuGame.Platform.Headless;
using SudokuGame.Platform.Resources;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Tests.Framework;

public class FactoryManagerTests
{
    private readonly Node _scene = new("Root");
    private readonly TemplateRegistry _templates = new();
    private readonly HeadlessAssets _assets = new();
    private readonly FactoryManager _factories;
    /// <summary>
    /// Rises only when the Cell template really runs, which is how a test tells a newly built node
    /// from a reused one.
    /// </summary>
    private int _cellsBuilt;

    /// <summary>
    /// The library must be assigned before the first request. It keeps using the same registry and
    /// asset store as the fields, so what a test registers later can still be found through it.
    /// </summary>
    public FactoryManagerTests()
    {
        _templates.Register("Prefab/Game/Cell", root =>
        {
            _cellsBuilt++;
            root.AddChild("Number");
        });
        _factories = _scene.AddChild("FactoryManager").AddComponent<FactoryManager>();
        _factories.Library = new ResourceLibrary(new MemoryTextSource(), _assets, _templates);
    }

    [Fact]
    public void GetItem_FirstCopiesThenReusesWhatWasHandedBackLastFirst()
    {
        var first = _factories.GetGameObjectResource(FactoryType.GameFactory, "Cell")!;
        var second = _factories.GetGameObjectResource(FactoryType.GameFactory, "Cell")!;
        // The copy carries the bare item name without its folder, and hangs under the scene root
        // rather than under the manager's own node.
        Assert.Equal(("Cell", _scene, 2), (first.Name, first.Parent, _cellsBuilt));

        // Handing back first and then second makes second the next one out, because the pool works
        // as a stack.
        _factories.PushGameObjectToFactory(FactoryType.GameFactory, "Cell", first);
        _factories.PushGameObjectToFactory(FactoryType.GameFactory, "Cell", second);
        Assert.False(first.ActiveSelf);

        Assert.Same(second, _factories.GetGameObjectResource(FactoryType.GameFactory, "Cell"));
        var again = _factories.GetGameObjectResource(FactoryType.GameFactory, "Cell")!;
        Assert.Same(first, again);
        Assert.True(again.ActiveSelf);
        // Four requests were served by two template runs, so both later ones came from the pool.
        Assert.Equal(2, _cellsBuilt);
    }

    [Fact]
    public void GetItem_MissingTemplate_NoneEveryTimeAndTheMissIsLogged()
    {
        var log = new RecordingLog();
        _factories.Log = log;
        Assert.Null(_factories.GetGameObjectResource(FactoryType.UIFactory, "NoSuchPanel"));
        // The template exists from here on, yet the next request still gives null: the earlier
        // miss is remembered for that name instead of being looked up again.
        _templates.Register("Prefab/UI/NoSuchPanel", _ => { });
        Assert.Null(_factories.GetGameObjectResource(FactoryType.UIFactory, "NoSuchPanel"));
        // Each failed request writes all three messages, the remembered miss included, so two
        // requests give two of each.
        Assert.Equal(2, log.Lines.Count(l => l.Message == "NoSuchPanel的资源获取失败"));
        Assert.Equal(2, log.Lines.Count(l => l.Message == "失败路径：Prefab/UI/NoSuchPanel"));
        Assert.Equal(2, log.Lines.Count(l => l.Message == "NoSuchPanel的实例获取失败"));
    }

    [Fact]
    public void PushItem_UnderANameNeverAskedFor_LeavesItDeactivatedAndUnpooled()
    {
        // No request for Box came first, so there is no pool to take the node. It is switched off
        // and moved under the scene root, and a later request builds a new node instead of
        // returning this one.
        var stray = new Node("Stray");
        _factories.PushGameObjectToFactory(FactoryType.GameFactory, "Box", stray);
        Assert.False(stray.ActiveSelf);
        Assert.Equal(_scene, stray.Parent);
        _templates.Register("Prefab/Game/Box", _ => { });
        Assert.NotSame(stray, _factories.GetGameObjectResource(FactoryType.GameFactory, "Box"));
    }

    [Fact]
    public void PushItem_GoesUnderTheCollectNodeWhenOneIsSet()
    {
        var parking = _scene.AddChild("Parking");
        // With a collect node set, returned items are parked under it instead of under the scene
        // root.
        _factories.SetItemCollectTrans(parking);
        var cell = _factories.GetGameObjectResource(FactoryType.GameFactory, "Cell")!;
        _factories.PushGameObjectToFactory(FactoryType.GameFactory, "Cell", cell);
        Assert.Equal(parking, cell.Parent);
    }

    [Fact]
    public void SpritesAndClips_LoadOncePerPathUnderTheirFolders()
    {
        var flag = _assets.AddSprite("Sprite/FlagAll/FRA");
        var fill = _assets.AddClip("AudioClip/Fill");
        // Callers pass the path below the type's folder; the manager puts Sprite/ or AudioClip/ in
        // front of it.
        Assert.Equal(flag, _factories.GetSprite("FlagAll/FRA"));
        Assert.Equal(fill, _factories.GetAudioClip("Fill"));
        var log = new RecordingLog();
        _factories.Log = log;
        // A missing sprite comes back as an invalid value, not as null, so callers have to test
        // IsValid.
        Assert.False(_factories.GetSprite("FlagAll/XXX").IsValid);
        Assert.Equal("FlagAll/XXX的资源加载失败，加载路径为：Sprite/FlagAll/XXX", Assert.Single(log.Lines).Message);
    }

    /// <summary>
    /// Logged by GetMultiOneSprite when the name is not cached, whether no sheet was loaded at all
    /// or the loaded sheet has no such sprite.
    /// </summary>
    private const string FirstLoadSheet = "需要先使用LoadMultiResources加载图片，才可以使用该函数";

    [Fact]
    public void LoadMultiSprites_CachesEachSpriteOfTheSheetUnderItsOwnName()
    {
        // The atlas entry lists the names in the sheet, while each sprite is added under the sheet
        // path plus its name.
        _assets.AddAtlas("Sprite/Icons", "Star", "Heart");
        var star = _assets.AddSprite("Sprite/Icons/Star");
        var heart = _assets.AddSprite("Sprite/Icons/Heart");
        var log = new RecordingLog();
        _factories.Log = log;
        Assert.False(_factories.GetMultiOneSprite("Star").IsValid);

        _factories.LoadMultiSprites("Icons");

        Assert.Equal((star, heart), (_factories.GetMultiOneSprite("Star"), _factories.GetMultiOneSprite("Heart")));
        // No asset exists at Sprite/Heart, so this hit shows that single sprites and sheet sprites
        // share one cache keyed by name.
        Assert.Equal(heart, _factories.GetSprite("Heart"));
        Assert.False(_factories.GetMultiOneSprite("Moon").IsValid);
        // One line is for Star before the sheet was loaded, the other for Moon after it. The
        // successful lookups logged nothing.
        Assert.Equal([FirstLoadSheet, FirstLoadSheet], log.Lines.Select(l => l.Message));
    }

    [Fact]
    public void LoadMultiSprites_NameAlreadyCached_KeepsTheFirstSpriteAndLogsIt()
    {
        _assets.AddAtlas("Sprite/Icons", "Star", "Heart");
        _assets.AddSprite("Sprite/Icons/Star");
        var heart = _assets.AddSprite("Sprite/Icons/Heart");
        var single = _assets.AddSprite("Sprite/Star");
        // Caches Star from its own file first, so that the sheet's Star collides with a name
        // already taken.
        Assert.Equal(single, _factories.GetSprite("Star"));
        var log = new RecordingLog();
        _factories.Log = log;

        // The first load finds only Star taken and caches Heart; the second finds both taken. The
        // two log lines below therefore name different sprites.
        _factories.LoadMultiSprites("Icons");
        _factories.LoadMultiSprites("Icons");

        Assert.Equal((single, heart), (_factories.GetMultiOneSprite("Star"), _factories.GetMultiOneSprite("Heart")));
        Assert.Equal(["Sprites of Sprite/Icons already cached, the first kept: Star", "Sprites of Sprite/Icons already cached, the first kept: Star, Heart"],
            log.Lines.Select(l => l.Message));
    }

    [Fact]
    public void LoadMultiSprites_MissingSheet_LogsTheMissAndCachesNothing()
    {
        var log = new RecordingLog();
        _factories.Log = log;
        // A sheet that cannot be loaded is only logged; the call does not throw.
        _factories.LoadMultiSprites("Nowhere");
        Assert.Equal("Nowhere的资源加载失败，加载路径为：Sprite/Nowhere", Assert.Single(log.Lines).Message);
    }

    [Fact]
    public void GetRuntimeAnimatorController_PanelControllerAddsTheEnterAndExitStates()
    {
        var controller = _factories.GetRuntimeAnimatorController("Panel")!;
        Assert.Same(controller, _factories.GetRuntimeAnimatorController("Panel"));
        var animator = _scene.AddChild("Panel").AddComponent<Animator>();
        controller.ApplyTo(animator);
        Assert.True(animator.HasState("Exit"));
        // Playing Enter applies its starting pose at once, with alpha 0 and scale 0.9, without a
        // frame being stepped. The CanvasGroup read below is not added by the test itself.
        animator.Play("Enter");
        Assert.Equal((0f, 0.9f), (animator.Node.GetComponent<CanvasGroup>()!.Alpha, animator.Node.Rect.Scale.X));
    }

    [Fact]
    public void GetRuntimeAnimatorController_Missing_NoneAndTheMissIsLogged()
    {
        var log = new RecordingLog();
        _factories.Log = log;
        Assert.Null(_factories.GetRuntimeAnimatorController("Nope"));
        // Loading the full path directly gives null as well but adds nothing to this log, so the
        // single line belongs to the manager's call.
        Assert.Null(new ResManager(_factories.Library).Load<AnimatorController>("Animator/AnimatorController/Nope"));
        Assert.Equal("Nope的资源加载失败，加载路径为：Animator/AnimatorController/Nope", Assert.Single(log.Lines).Message);
    }
}
