namespace ArrowDuel.Game;

/// <summary>
/// The registry and stack of the screens. It makes each screen from the template at <see cref="FolderPath"/> plus the
/// class name, keeps the shown ones in stacking order, and owns a touch blocker in front and a dimming panel behind
/// the top screen that asks for one.
/// </summary>
public sealed class GameUI : Singleton<GameUI>
{
    public string FolderPath = "GameUI/";

    public List<UIElement> ActiveElements { get; private set; } = [];

    public Dictionary<Type, UIElement> Elements { get; private set; } = [];

    public UiRect? FrontPanel { get; private set; }

    public UiRect? BehindPanel { get; private set; }

    public int ActiveCount => ActiveElements.Count;

    /// <summary>The one live screen of a class, made from its template if need be; null without a template.</summary>
    public T? Get<T>() where T : UIElement
    {
        if (Elements.TryGetValue(typeof(T), out var known))
            return known as T;

        if (Resources.Find<Template>(FolderPath + typeof(T).Name) is not { } template)
            return null;

        var copy = template.Build();
        SetParent(copy.Transform, Transform);
        return Elements.GetValueOrDefault(typeof(T)) as T ?? copy.Get<T>();
    }

    /// <summary>Puts a screen on top, unless it is shown already, in which case it keeps its place.</summary>
    public void Submit(UIElement element)
    {
        if (ActiveElements.Contains(element))
            return;

        ActiveElements.Add(element);
        element.Owner.BringToFront();
        UpdateBehindPanelSibling();
    }

    public void Unsubmit(UIElement element)
    {
        if (ActiveElements.Remove(element))
            UpdateBehindPanelSibling();
    }

    /// <summary>Registers a screen under its class, unless that class has one already.</summary>
    public void Register(UIElement element) => Elements.TryAdd(element.GetType(), element);

    public void Unregister(UIElement element) => Elements.Remove(element.GetType());

    /// <summary>Hides the top screen, unless it must be hidden by hand.</summary>
    public void HideOnTop()
    {
        if (ActiveCount != 0 && !ActiveElements[^1].ManualHide)
            ActiveElements[^1].Hide();
    }

    /// <summary>
    /// Hides every shown screen from the bottom up. A screen that leaves the stack only when its hiding animation
    /// ends is asked once, so this always ends.
    /// </summary>
    public void HideAll()
    {
        foreach (var element in ActiveElements.ToArray())
        {
            if (ActiveElements.Contains(element))
                element.Hide();
        }
    }

    /// <summary>Swallows every touch while true.</summary>
    public void Block(bool value)
    {
        if (FrontPanel is not { } panel)
            return;

        panel.Owner.SetActive(value);
        if (value)
            panel.Owner.BringToFront();
        else
            panel.Owner.SendToBack();
    }

    /// <summary>Puts the dimming panel behind the topmost shown screen that asks for it, or hides it.</summary>
    public void UpdateBehindPanelSibling()
    {
        if (BehindPanel is not { } panel)
            return;

        panel.Owner.SetParent(Owner, keepWorld: true);
        for (var i = ActiveElements.Count - 1; i >= 0; i--)
        {
            if (ActiveElements[i].UseBehindPanel)
            {
                panel.Owner.SetActive(true);
                SetParent(panel.Owner.Transform, ActiveElements[i].Transform);
                panel.Owner.SendToBack();
                return;
            }
        }
        panel.Owner.SetActive(false);
    }

    /// <summary>Puts a transform under another with a scale of 1 at the origin, whatever its place in the world.</summary>
    public static void SetParent(Transform target, Transform parent)
    {
        target.Owner.SetParent(parent.Owner, keepWorld: false);
        target.LocalScale = Vector3.One;
        target.LocalPosition = Vector3.Zero;
    }

    /// <summary>An inactive panel that covers the registry and reaches 2 units past each edge.</summary>
    public UiRect CreatePanel(string name, Color color)
    {
        var panel = new SceneObject(name);
        panel.Add(new Image { Color = color });
        SetParent(panel.Transform, Transform);
        panel.Rect.SetAnchors(Vector2.Zero, Vector2.One);
        panel.Rect.SetOffsets(new Vector2(-2), new Vector2(2));
        panel.SetActive(false);
        return panel.Rect;
    }

    public void CreateFrontAndBehindPanel()
    {
        FrontPanel = CreatePanel("FrontPanel", new Color(1, 1, 1, 0));
        BehindPanel = CreatePanel("BehindPanel", new Color(0, 0, 0, 175 / 255f));
        var dismiss = BehindPanel.Owner.Add(new Button { Feedback = ButtonFeedback.None });
        dismiss.Clicked += HideOnTop;
    }

    protected override void OnWake()
    {
        base.OnWake();
        if (!IsTheInstance)
            return;

        ActiveElements = [];
        Elements = [];
        CreateFrontAndBehindPanel();
    }
}
