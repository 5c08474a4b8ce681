using SudokuGame.Game.Framework;
using SudokuGame.Platform.Animation;
using SudokuGame.Platform.Diagnostics;
using SudokuGame.Platform.Headless;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Resources;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Tests.Framework;

public class FactoryManagerTests
{
    private readonly Node scene = new("Root");
    private readonly TemplateRegistry templates = new();
    private readonly HeadlessAssets assets = new();
    private readonly FactoryManager factories;
    private int cellsBuilt;

    public FactoryManagerTests()
    {
        templates.Register("Prefab/Game/Cell", root =>
        {
            cellsBuilt++;
            root.AddChild("Number");
        });
        factories = scene.AddChild("FactoryManager").AddComponent<FactoryManager>();
        factories.Library = new ResourceLibrary(new MemoryTextSource(), assets, templates);
    }

    [Fact]
    public void GetItem_FirstCopiesThenReusesWhatWasHandedBackLastFirst()
    {
        var first = factories.GetGameObjectResource(FactoryType.GameFactory, "Cell")!;
        var second = factories.GetGameObjectResource(FactoryType.GameFactory, "Cell")!;
        Assert.Equal(("Cell", scene, 2), (first.Name, first.Parent, cellsBuilt));

        factories.PushGameObjectToFactory(FactoryType.GameFactory, "Cell", first);
        factories.PushGameObjectToFactory(FactoryType.GameFactory, "Cell", second);
        Assert.False(first.ActiveSelf);

        Assert.Same(second, factories.GetGameObjectResource(FactoryType.GameFactory, "Cell"));
        var again = factories.GetGameObjectResource(FactoryType.GameFactory, "Cell")!;
        Assert.Same(first, again);
        Assert.True(again.ActiveSelf);
        Assert.Equal(2, cellsBuilt);
    }

    [Fact]
    public void GetItem_MissingTemplate_NoneEveryTimeAndTheMissIsLogged()
    {
        var log = new RecordingLog();
        factories.Log = log;
        Assert.Null(factories.GetGameObjectResource(FactoryType.UIFactory, "NoSuchPanel"));
        templates.Register("Prefab/UI/NoSuchPanel", _ => { });
        Assert.Null(factories.GetGameObjectResource(FactoryType.UIFactory, "NoSuchPanel"));
        Assert.Equal(2, log.Lines.Count(l => l.Message == "NoSuchPanel的资源获取失败"));
        Assert.Equal(2, log.Lines.Count(l => l.Message == "失败路径：Prefab/UI/NoSuchPanel"));
        Assert.Equal(2, log.Lines.Count(l => l.Message == "NoSuchPanel的实例获取失败"));
    }

    [Fact]
    public void PushItem_UnderANameNeverAskedFor_LeavesItDeactivatedAndUnpooled()
    {
        var stray = new Node("Stray");
        factories.PushGameObjectToFactory(FactoryType.GameFactory, "Box", stray);
        Assert.False(stray.ActiveSelf);
        Assert.Equal(scene, stray.Parent);
        templates.Register("Prefab/Game/Box", _ => { });
        Assert.NotSame(stray, factories.GetGameObjectResource(FactoryType.GameFactory, "Box"));
    }

    [Fact]
    public void PushItem_GoesUnderTheCollectNodeWhenOneIsSet()
    {
        var parking = scene.AddChild("Parking");
        factories.SetItemCollectTrans(parking);
        var cell = factories.GetGameObjectResource(FactoryType.GameFactory, "Cell")!;
        factories.PushGameObjectToFactory(FactoryType.GameFactory, "Cell", cell);
        Assert.Equal(parking, cell.Parent);
    }

    [Fact]
    public void SpritesAndClips_LoadOncePerPathUnderTheirFolders()
    {
        var flag = assets.AddSprite("Sprite/FlagAll/FRA");
        var fill = assets.AddClip("AudioClip/Fill");
        Assert.Equal(flag, factories.GetSprite("FlagAll/FRA"));
        Assert.Equal(fill, factories.GetAudioClip("Fill"));
        var log = new RecordingLog();
        factories.Log = log;
        Assert.False(factories.GetSprite("FlagAll/XXX").IsValid);
        Assert.Equal("FlagAll/XXX的资源加载失败，加载路径为：Sprite/FlagAll/XXX", Assert.Single(log.Lines).Message);
    }

    private const string FirstLoadSheet = "需要先使用LoadMultiResources加载图片，才可以使用该函数";

    [Fact]
    public void LoadMultiSprites_CachesEachSpriteOfTheSheetUnderItsOwnName()
    {
        assets.AddAtlas("Sprite/Icons", "Star", "Heart");
        var star = assets.AddSprite("Sprite/Icons/Star");
        var heart = assets.AddSprite("Sprite/Icons/Heart");
        var log = new RecordingLog();
        factories.Log = log;
        Assert.False(factories.GetMultiOneSprite("Star").IsValid);

        factories.LoadMultiSprites("Icons");

        Assert.Equal((star, heart), (factories.GetMultiOneSprite("Star"), factories.GetMultiOneSprite("Heart")));
        Assert.Equal(heart, factories.GetSprite("Heart"));
        Assert.False(factories.GetMultiOneSprite("Moon").IsValid);
        Assert.Equal([FirstLoadSheet, FirstLoadSheet], log.Lines.Select(l => l.Message));
    }

    [Fact]
    public void LoadMultiSprites_NameAlreadyCached_KeepsTheFirstSpriteAndLogsIt()
    {
        assets.AddAtlas("Sprite/Icons", "Star", "Heart");
        assets.AddSprite("Sprite/Icons/Star");
        var heart = assets.AddSprite("Sprite/Icons/Heart");
        var single = assets.AddSprite("Sprite/Star");
        Assert.Equal(single, factories.GetSprite("Star"));
        var log = new RecordingLog();
        factories.Log = log;

        factories.LoadMultiSprites("Icons");
        factories.LoadMultiSprites("Icons");

        Assert.Equal((single, heart), (factories.GetMultiOneSprite("Star"), factories.GetMultiOneSprite("Heart")));
        Assert.Equal(["Sprites of Sprite/Icons already cached, the first kept: Star", "Sprites of Sprite/Icons already cached, the first kept: Star, Heart"],
            log.Lines.Select(l => l.Message));
    }

    [Fact]
    public void LoadMultiSprites_MissingSheet_LogsTheMissAndCachesNothing()
    {
        var log = new RecordingLog();
        factories.Log = log;
        factories.LoadMultiSprites("Nowhere");
        Assert.Equal("Nowhere的资源加载失败，加载路径为：Sprite/Nowhere", Assert.Single(log.Lines).Message);
    }

    [Fact]
    public void GetRuntimeAnimatorController_PanelControllerAddsTheEnterAndExitStates()
    {
        var controller = factories.GetRuntimeAnimatorController("Panel")!;
        Assert.Same(controller, factories.GetRuntimeAnimatorController("Panel"));
        var animator = scene.AddChild("Panel").AddComponent<Animator>();
        controller.ApplyTo(animator);
        Assert.True(animator.HasState("Exit"));
        animator.Play("Enter");
        Assert.Equal((0f, 0.9f), (animator.Node.GetComponent<CanvasGroup>()!.Alpha, animator.Node.Rect.Scale.X));
    }

    [Fact]
    public void GetRuntimeAnimatorController_Missing_NoneAndTheMissIsLogged()
    {
        var log = new RecordingLog();
        factories.Log = log;
        Assert.Null(factories.GetRuntimeAnimatorController("Nope"));
        Assert.Null(ResManager.Instance.Load<AnimatorController>("Animator/AnimatorController/Nope"));
        Assert.Equal("Nope的资源加载失败，加载路径为：Animator/AnimatorController/Nope", Assert.Single(log.Lines).Message);
    }
}
