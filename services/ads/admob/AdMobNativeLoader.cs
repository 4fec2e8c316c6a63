/*
 * Serves house ads in AdMob's native form and watches the scene objects that show them. Load
 * raises Loaded with an ad, whose receiver then registers the object for each asset. Registering
 * attaches a Target, which counts an impression when it starts and turns taps into clicks. Both
 * are raised on the loader, not on the ad.
 */
using ArrowDuel.Sdk.Clients;

namespace ArrowDuel.Services.Ads;

internal sealed class AdMobNativeLoader(string unitId) : IAdMobNativeLoader
{
    /// <summary>
    /// Each registered part's Target asks for an impression when it starts; this flag lets only the
    /// first through, and nothing resets it.
    /// </summary>
    private bool isCounted;

    public event Action<IAdMobNativeLoader, IAdMobNativeAd>? Loaded;

    public event Action<IAdMobNativeLoader, AdMobError>? LoadFailed;

    public event Action<IAdMobNativeLoader>? ImpressionRecorded, Clicked;

    public string UnitId => unitId;

    public void Load() => AdServer.Request(
        () => Loaded?.Invoke(this, new NativeAd(this, ViewLooks.Native(HouseAd.Next()))),
        failure => LoadFailed?.Invoke(this, LocalAdMob.ErrorOf(failure)));

    private void CountImpression()
    {
        if (isCounted)
            return;

        isCounted = true;
        ImpressionRecorded?.Invoke(this);
    }

    private sealed record NativeAd(AdMobNativeLoader Loader, NativeAssets Assets) : IAdMobNativeAd
    {
        /// <summary>
        /// Returns false for an object without a hit box. Registering an object twice reuses its
        /// graphic and Target and only changes the loader that is told.
        /// </summary>
        public bool Register(NativeAsset asset, SceneObject shownBy)
        {
            // Tested before anything is added, so a refused object stays unchanged. Target.OnTap
            // relies on the box being there.
            if (shownBy.Get<HitBox>() is null)
                return false;

            // A tap reaches only what catches touches; the hit box then tells whether it fell on the part.
            (shownBy.Get<Graphic>() ?? shownBy.Add(new Image { Color = Color.Clear })).CatchesTouches = true;
            (shownBy.Get<Target>() ?? shownBy.Add<Target>()).Loader = Loader;
            return true;
        }
    }

    /// <summary>Watches one registered object for the ad that registered it last.</summary>
    private sealed class Target : Component, IPressable
    {
        public AdMobNativeLoader? Loader { get; set; }

        void IPressable.OnTap(Pointer pointer)
        {
            if (Owner.Require<HitBox>().Contains(pointer.Point))
                Loader?.Clicked?.Invoke(Loader);
        }

        protected override void OnStart() => Loader?.CountImpression();
    }
}
