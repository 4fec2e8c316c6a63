namespace QELM;

// The not-ready toast, on an overlay canvas of its own that goes with the scene, and the developer's gesture that
// opens a network's debugger: three fingers held (the first two close together for the mediation network's, far
// apart for AdMob's) and a fourth tapped five times.
public sealed partial class AdBridge
{
    /// <summary>Prepares the toast; false when there is no toast template.</summary>
    public bool FindCanvas()
    {
        if (!_noAdText.IsAlive())
        {
            if (Resources.Find<Template>(NoAdPopUp.ResourcePath) is not { } template)
                return false;

            _noAdText = template.Create();
            _noAdText.SetActive(false);
        }
        if (!_topCanvas.IsAlive())
        {
            _topCanvas = SceneObject.Create("NoAdCanvas")
                .With(new Canvas { Space = CanvasSpace.Overlay, SortOrder = 10000, DesignSize = new(1920, 1080) })
                .Require<Canvas>();
        }
        _noAdText.SetParent(_topCanvas.Owner);
        return true;
    }

    protected override void OnFrame()
    {
        if (!QELM_Data.IsMediationDebugger)
            return;

        var touches = Input.Touches;
        if (touches.Count <= 2)
        {
            _devTapCount = 0;
            return;
        }

        var width = (int)Display.Current.Width;
        Log.Info("[Tarvo3rdLib]" + string.Format(
            "===> 3 finger trigger {0}--{1}--{2}", _devTapCount, width, Spread(touches)));
        if (touches.Count == 4 && touches[3].Phase == TouchPhase.Ended)
            _devTapCount++;
        if (_devTapCount < 5)
            return;

        _devTapCount = 0;
        if (Spread(touches) < width / 2)
        {
            InitModules[QELM_Data.MEDIATION_NETWORK].ShowAdDebugger();
        }
        else
        {
            Log.Info("[Tarvo3rdLib]===> Open admob Debugger");
            InitModules[AD_NETWORK.Admob].ShowAdDebugger();
        }
    }

    private static float Spread(IReadOnlyList<Touch> touches) => Vector2.Distance(touches[0].Point, touches[1].Point);
}
