using ArrowDuel.Game;
using ArrowDuel.Game.UI.Buttons;

namespace ArrowDuel.Layouts;

/// <summary>The game's recurring pieces of screen: screens, words, buttons and panels, in the game's look.</summary>
internal static class Pieces
{
    public static readonly Color Ink = Color.Hex(0x170B2E);
    public static readonly Color Gold = Color.Hex(0xFFD23F);
    public static readonly Color Violet = Color.Hex(0x7B4FE0);
    public static readonly Color Cyan = Color.Hex(0x4FE6FF);
    public static readonly Color Night = Color.Hex(0x1B1035);

    /// <summary>A screen: its root carries the component, and everything it shows hangs from its holder.</summary>
    public static SceneObject Screen<T>(Func<T, IEnumerable<SceneObject>> content) where T : UIElement, new()
    {
        var root = new SceneObject(typeof(T).Name);
        var screen = root.Add<T>();
        var holder = Node("Holder", content(screen));
        screen.holder = holder;
        return root.Holding(holder);
    }

    /// <summary>Outlined text, as all text on pictures is.</summary>
    public static SceneObject Words(
        string text, float size, Color? color = null, TextAlign align = TextAlign.Centre, float width = 900) =>
        Label(new Text
        {
            Value = text,
            Size = size,
            Align = align,
            Color = color ?? Color.White,
            OutlineColor = Ink,
            Depth = 0.06f,
        }).Sized(width, size * 1.3f);

    /// <summary>A round button with an icon, which some keys also press.</summary>
    public static SceneObject RoundButton(string icon, string colour, params Key[] keys) =>
        Picture($"ui/buttons/round_{colour}")
            .AsButton(keys)
            .With(new BaseButtonUI())
            .Holding(Picture($"ui/icons/{icon}").Named("Icon").At(0, 6));

    /// <summary>A wide button with a label and, if given, an icon before it.</summary>
    public static SceneObject WideButton(string label, string colour, float width, string? icon, params Key[] keys)
    {
        var text = new Text { Value = label, Size = 64, Color = Color.White, OutlineColor = Ink, Depth = 0.06f };
        var button = new BaseButtonUI { _buttonNameTxt = text };
        var words = Label(text).Sized(width - 80, 90).At(icon is null ? 0 : 40, 8);
        List<SceneObject> parts = icon is null ? [words] : [words, Picture($"ui/icons/{icon}").At(80 - width / 2, 8)];
        return Picture($"ui/buttons/{colour}").Sized(width, 150).AsButton(keys).With(button).Holding(parts);
    }

    /// <summary>A nine-sliced panel of the given size.</summary>
    public static SceneObject Panel(string name, float width, float height, params IEnumerable<SceneObject> content) =>
        Picture($"ui/panels/{name}").Sized(width, height).Holding(content);

    /// <summary>A key cap, lettered as the keyboard has it.</summary>
    public static SceneObject KeyCap(string letter) =>
        Picture("ui/controls/key").Holding(Label(new Text { Value = letter, Size = 40, Color = Ink }).At(0, 4));

    /// <summary>A key cap that shows an arrow, for the arrow keys.</summary>
    public static SceneObject ArrowKeyCap(string direction) =>
        Picture("ui/controls/key").Holding(Picture($"battle/buttons/{direction}").Sized(44, 46).At(0, 4));

    /// <summary>Fills its parent with a colour that catches every touch and key meant for what lies behind.</summary>
    public static SceneObject Veil(float opacity) => Blocker(Night.WithAlpha(opacity)).Named("Veil");
}
