/*
 * Checks the small static helpers for number texts, layer masks, waits, pools, shuffling, pointer
 * hits and rotation. Most tests compare a direct call with a worked value; those that depend on
 * time or layout must first run or step the Host. The number tests fix the culture to en-GB,
 * because the decimal sign would otherwise follow the machine.
 */
namespace ArrowDuel.Game.Tests;

public sealed class HelperTests : GameTest
{
    /// <summary>
    /// Exactly 1000 has no decimal, but 1001 does. The suffix is chosen before rounding, so 999999
    /// becomes 999.999 and then "1000.0k", not "1.0M". The lowest int has no positive counterpart
    /// in an int, so its sign can't simply be dropped there.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1000, "1k")]
    [InlineData(1001, "1.0k")]
    [InlineData(1500, "1.5k")]
    [InlineData(999999, "1000.0k")]
    [InlineData(1000000, "1.0M")]
    [InlineData(int.MaxValue, "2.1G")]
    [InlineData(-1500, "-1.5k")]
    [InlineData(-7, "-7")]
    [InlineData(int.MinValue, "-2.1G")]
    public void AmountsGetAThousandsSuffixAndNegativeOnesAMinusSign(int amount, string text)
    {
        using var culture = new CultureScope("en-GB");
        Assert.Equal(text, GameHelper.GetPrettyCurrency(amount));
        Assert.Equal(text, GameHelper.GetPrettyCurrencyDiamond(amount));
    }

    /// <summary>
    /// 3.123 is cut to "3.12", and 1500 gives "1.5K" without a closing zero.
    /// </summary>
    [Theory]
    [InlineData(0u, "0")]
    [InlineData(999u, "999")]
    [InlineData(1000u, "1K")]
    [InlineData(1500u, "1.5K")]
    [InlineData(2_500_000u, "2.5M")]
    [InlineData(3_123_000_000u, "3.12B")]
    public void ScoresAreShortWithAtMostTwoDecimals(uint score, string text)
    {
        using var culture = new CultureScope("en-GB");
        Assert.Equal(text, Constant.FormatScore(score));
    }

    /// <summary>
    /// 6 is 110 in binary, so its lowest set bit is 1. A mask of 0 gives 0, the same answer as
    /// layer 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 1)]
    [InlineData(8, 3)]
    [InlineData(6, 1)]
    [InlineData(int.MinValue, 31)]
    [InlineData(1 << 8, 8)]
    [InlineData(0b1011, 0)]
    public void TheValueOfAMaskIsItsLowestLayer(int mask, int layer) => Assert.Equal(layer, GameExtension.GetValue(mask));

    [Fact]
    public void AnUnknownLayerNameActsOnBit31()
    {
        var camera = SceneObject.Create("Camera").Add(new Camera { LayerMask = 0 });
        // Toggling bit 31 of an empty mask leaves only the sign bit, which is int.MinValue.
        // Disabling clears it again, so the 2 below is the UI layer alone.
        camera.CullingMaskToggle("Nowhere");
        Assert.Equal(int.MinValue, camera.LayerMask);
        camera.CullingMaskDisable("Nowhere");
        camera.CullingMaskEnable("UI");
        Assert.Equal(2, camera.LayerMask);
    }

    [Fact]
    public void RoutinesThatWaitAlikeShareOneWaitAndScheduledTasksRunOnTime()
    {
        Assert.Same(GameExtension.GetSecondsWait(1.5f), GameExtension.GetSecondsWait(1.5f));
        Assert.NotSame(GameExtension.GetSecondsWait(1.5f), GameExtension.GetSecondsWaitRealtime(1.5f));

        var ran = 0;
        var host = SceneObject.Create("Host").Add<Camera>();
        host.Schedule(1, () => ran++);
        Host.Run(0.9);
        Assert.Equal(0, ran);
        Host.Run(0.2);
        Assert.Equal(1, ran);
    }

    [Fact]
    public void APoolReusesAReleasedElementAndCopiesTheTemplateWhenAllAreInUse()
    {
        var parent = SceneObject.Create("Parent").Transform;
        var template = SceneObject.Create("Icon").Add<Camera>();
        List<Camera> pool = [];
        // The pool starts empty, so this call already makes a copy. The second makes another
        // because the first is still in use, and the copies keep the template's name.
        var first = GameExtension.Get(pool, template, parent);
        var second = GameExtension.Get(pool, template, parent);
        Assert.Equal(("Icon", 2), (second.Owner.Name, pool.Count));
        Assert.Same(parent.Owner, first.Owner.Parent);

        GameExtension.Release(pool);
        Assert.Same(first, GameExtension.Get(pool, template, parent));
        Assert.True(first.Owner.IsActive);
    }

    [Fact]
    public void ShuffleSwapsEachPlaceButTheLastWithAnyPlace()
    {
        // In a pair only the first place is swapped, with itself or the other at even odds, so
        // about 200 of 400 stay unchanged. The standard deviation is 10, so the range allows four
        // on either side.
        var unchanged = 0;
        for (var i = 0; i < 400; i++)
        {
            List<int> pair = [1, 2];
            GameExtension.Shuffle(pair);
            unchanged += pair[0] == 1 ? 1 : 0;
        }
        Assert.InRange(unchanged, 160, 240);

        List<int> one = [7];
        GameExtension.Shuffle(one);
        Assert.Equal([7], one);
    }

    [Fact]
    public void TextsBuiltEarlierStayAsTheyWere()
    {
        var first = GameHelper.CreateText("{0} of {1}", 3, 4);
        // Built before the first text is compared, so a buffer shared between calls would show.
        // The null adds nothing.
        var second = GameHelper.CreateText("a", null, "b");
        Assert.Equal(("3 of 4", "ab"), (first, second));
    }

    [Fact]
    public void APointOverATouchablePictureIsOverTheInterface()
    {
        Compose.Node("Canvas", Compose.Blocker(Color.Red).Sized(100, 100)).With(new Canvas()).Spawn();
        Host.Step();
        Assert.True(GameHelper.IsPointerOverUiObject(Display.Current.Size / 2));
        Assert.False(GameHelper.IsPointerOverUiObject(new Vector2(5, 5)));
    }

    [Fact]
    public void TurningAPointAboutAPivot()
    {
        // The offset from the pivot is (1, 0); a quarter turn about Z makes it (0, 1), and adding
        // the pivot (1, 1) gives (1, 2).
        var turned = GameExtension.RotateAroundPivot(new Vector3(2, 1, 0), new Vector3(1, 1, 0), new Vector3(0, 0, 90));
        Assert.Equal(1, turned.X, 1e-5);
        Assert.Equal(2, turned.Y, 1e-5);
    }
}
