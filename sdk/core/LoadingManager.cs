namespace QELM;

/// <summary>
/// The loading popup: a bar that fills from 0 to 100 over a maximum time, cut short once every done-condition has
/// reported. When the bar is full the popup hides and the on-done callback receives the conditions' flags.
/// Idle, then loading (<see cref="Init(Action{List{bool}})"/>), then stopping (the rest fills in 0.2 s), then full.
/// </summary>
public sealed class LoadingManager : Singleton<LoadingManager>
{
    /// <summary>The maximum time that also marks a stop under way.</summary>
    private const float StopTime = 0.2f;

    private const float Full = 100;

    public float _maxTimeLoading = 7;
    public int _numberCondition = 1;
    public SceneObject? _loadingPopUp;
    public Slider? _loading;
    public Text? _loadingText;
    public Text? _versionText;

    private readonly List<bool> _conditionDone = [];
    private Action<List<bool>>? _onDone;
    private float _loadingMaxvalue;
    private bool _isLoadingStart;
    private float _value;
    private Action<float>? _valueChanged;

    /// <summary>How full the bar is, from 0 to 100.</summary>
    public float Value
    {
        get => _value;
        private set
        {
            var clamped = Math.Clamp(value, 0, Full);
            if (clamped == _value)
                return;

            _value = clamped;
            _loading?.Value = clamped / Full;
            _valueChanged?.Invoke(clamped);
        }
    }

    public LoadingManager SetMaxTimeLoading(float maxTime)
    {
        _maxTimeLoading = maxTime;
        return this;
    }

    public LoadingManager Init(int numberCondition, Action<List<bool>>? onDone)
    {
        _numberCondition = numberCondition;
        return Init(onDone);
    }

    public LoadingManager Init(Action<List<bool>>? onDone)
    {
        if (_maxTimeLoading == StopTime)
        {
            Log.Info("[Tarvo3rdLib]==><color=yellow>Your time loading is to fast! "
                + "You should call SetMaxTimeLoading first!</color><==");
        }
        Log.Info("[Tarvo3rdLib]==>Loading Start!<==");
        _conditionDone.Clear();
        _conditionDone.AddRange(Enumerable.Repeat(false, _numberCondition));
        _loadingMaxvalue = Full;
        _valueChanged = null;
        Value = 0;
        _onDone = onDone;
        _valueChanged = OnValueChanged;
        _loadingPopUp?.SetActive(true);
        _isLoadingStart = true;
        return this;
    }

    /// <summary>Marks a condition as soon as loading has started, and returns at once.</summary>
    public LoadingManager DoneCondition(int id)
    {
        MarkCondition(id).Forget();
        return this;
    }

    /// <summary>Polls the predicate every 0.5 s; marks the condition 1.5 s after it holds, fails or times out.</summary>
    public LoadingManager DoneConditionSelf(int id, Func<bool> predicate)
    {
        WatchCondition(id, predicate).Forget();
        return this;
    }

    public LoadingManager AddOnDoneLoadingAsync(Action<List<bool>>? callback)
    {
        if (Value >= 99)
            callback?.Invoke(_conditionDone);
        else
            AddDoneLoading(callback).Forget();
        return this;
    }

    /// <summary>Adds a callback once loading has started, or after 240 s without it.</summary>
    public async Task AddDoneLoading(Action<List<bool>>? callback)
    {
        for (var waited = 0; !_isLoadingStart && waited < 240000; waited += 500)
            await Time.Delay(500);
        _onDone += callback;
    }

    /// <summary>Fills the rest of the bar in 0.2 s.</summary>
    public LoadingManager StopLoading()
    {
        if (_maxTimeLoading == StopTime)
            return this;

        Log.Info("[Tarvo3rdLib]==> <color=red>Force stop loading!</color> <==");
        _maxTimeLoading = StopTime;
        _loadingMaxvalue = Full - Value;
        return this;
    }

    protected override void OnStart()
    {
        _versionText?.Value = "Version <color=red>" + Application.Current.Host.Version + "</color>";
        Owner.KeepAcrossLoads();
    }

    protected override void OnFrame()
    {
        // With a maximum time of 0 the bar fills at once, and before a start 0 / 0 must not spoil it.
        var step = _loadingMaxvalue * Time.Delta / _maxTimeLoading;
        Value += float.IsNaN(step) ? 0 : step;
        _loadingText?.Value = string.Format("{0:0.0}%", Value);
    }

    private void OnValueChanged(float value)
    {
        if (value != Full)
            return;

        Log.Info("[Tarvo3rdLib]==>Loading Done!<==");
        _loadingPopUp?.SetActive(false);
        _isLoadingStart = false;
        try
        {
            _onDone?.Invoke(_conditionDone);
        }
        catch (Exception error)
        {
            Log.Error("[Tarvo3rdLib]==> callback ondone loading error: " + error.Message + " <==");
        }
        _valueChanged = null;
    }

    private async Task MarkCondition(int id)
    {
        while (!_isLoadingStart)
            await Time.Delay(500);

        if (id < 0 || id >= _conditionDone.Count)
        {
            Log.Error("[Tarvo3rdLib]==> ID condition not exist, check number of conditon on inspector! <==");
            return;
        }
        if (Value >= 99)
        {
            Log.Warning("[Tarvo3rdLib]==> Loading already stop, maybe check your game flow! <==");
            return;
        }

        _conditionDone[id] = true;
        if (_conditionDone.All(done => done))
        {
            Log.Info("[Tarvo3rdLib]==> All condition is done! stop loading! <==");
            StopLoading();
        }
    }

    private async Task WatchCondition(int id, Func<bool> predicate)
    {
        try
        {
            for (var waited = 0; ;)
            {
                await Time.Delay(500);
                waited += 500;
                if (waited > 240000 || (_isLoadingStart && predicate()))
                    break;
            }
        }
        catch (Exception error)
        {
            Log.Error("[Tarvo3rdLib]==> Error on invoke predicate waitSelfDoneCondition, error: " + error.Message
                + "! <==");
        }
        await Time.Delay(1500);
        await MarkCondition(id);
    }
}
