namespace Quibblo.Engine.Tests.Core;

public sealed class PersistentSingletonTests
{
    /// <summary>
    /// The pattern of the game's music and loading overlay: the first copy keeps itself across
    /// loads, a copy arriving with a later scene destroys its own object.
    /// </summary>
    private sealed class OnlyOne : Component
    {
        public static OnlyOne? Live;

        public override void Start()
        {
            if (Live is { IsDestroyed: false })
            {
                World.Destroy(Owner);
                return;
            }
            Live = this;
            World.MakePersistent(Owner);
        }
    }

    public PersistentSingletonTests() => OnlyOne.Live = null;

    [Theory]
    [InlineData("menu", "menu")]
    [InlineData("menu", "other", "menu")]
    [InlineData("menu", "other", "menu", "menu", "other")]
    public void After_its_scene_loads_again_exactly_one_copy_lives_and_it_is_the_first(params string[] loads)
    {
        var tw = new TestWorld(new SceneCatalog()
            .Add("menu", static w => w.Create("Music").AddComponent<OnlyOne>())
            .Add("other", static w => w.Create("Plain")));
        OnlyOne? first = null;

        foreach (var scene in loads)
        {
            tw.World.LoadScene(scene);
            tw.Step();
            first ??= OnlyOne.Live;
        }

        var music = Assert.Single(tw.World.AllObjects(), o => o.Name == "Music");
        Assert.NotNull(first);
        Assert.Same(first.Owner, music);
        Assert.True(music.IsPersistent);
        Assert.Equal(0, tw.World.ExceptionCount);
    }
}
