namespace ArrowDuel.Sdk.Clients;

/// <summary>What the SDK needs of AdMob. Each ad is an object of its own. Reports arrive on the main thread.</summary>
public interface IAdMobClient
{
    /// <param name="completed">Receives a description of how the start went.</param>
    void Initialize(Action<string> completed);

    /// <param name="closed">Receives the error that ended the inspector, if one did.</param>
    void OpenAdInspector(Action<AdMobError?> closed);

    /// <summary>Makes a new request, whose result should be either an ad or an error.</summary>
    void LoadFullScreen(AdMobFormat format, string unitId, Action<IAdMobFullScreenAd?, AdMobError?> done);

    IAdMobBannerView CreateBannerView(string unitId, AdMobSize size, AdMobPosition position);

    /// <summary>Places the view's top left corner, in density-independent pixels from that of the screen.</summary>
    IAdMobBannerView CreateBannerView(string unitId, AdMobSize size, int x, int y);

    IAdMobNativeLoader CreateNativeLoader(string unitId);
}
