namespace ArrowDuel.Engine;

/// <summary>
/// The states and transitions that an <see cref="Animator"/> follows; art/cast/README.md describes the file. The
/// resource "Animators/name" is the asset animation/controllers/name.json.
/// </summary>
public sealed class AnimationController
{
    /// <summary>The beginning of every controller's resource path.</summary>
    public const string Folder = "Animators/";

    public AnimationController(ContentValue asset)
    {
        Skin = asset.Optional("skin")?.Text;
        var rules = asset.Optional("like") is { } like ? Assets.ReadJson(FileOf(like.Text)) : asset;
        if (rules.Optional("clips") is not null)
            Clips = new MotionReader((name, _) => [name]).Read(rules);

        var states = rules["states"].Members.ToDictionary(each => each.Name, each => ReadState(each.Name, each.Value));
        Start = rules["start"].Among(states);
        Transitions = [.. rules.Optional("transitions")?.Items.Select(each => Transition.Read(each, states)) ?? []];
    }

    /// <summary>The skin that it gives its figure, if any.</summary>
    public string? Skin { get; }

    /// <summary>Its own clips, which move objects; null if it plays those of a figure.</summary>
    internal IReadOnlyDictionary<string, Motion>? Clips { get; }

    internal ControllerState Start { get; }

    /// <summary>The first that applies is taken.</summary>
    internal Transition[] Transitions { get; }

    /// <summary>The controller at a resource path, for a layout that can't do without it.</summary>
    public static AnimationController Load(string path) =>
        Resources.Find<AnimationController>(path) ?? throw new ContentException($"There is no controller \"{path}\".");

    internal static AnimationController? FromAssets(string name) =>
        Assets.Exists(FileOf(name)) ? new AnimationController(Assets.ReadJson(FileOf(name))) : null;

    private static string FileOf(string name) => $"animation/controllers/{name}.json";

    private ControllerState ReadState(string name, ContentValue value)
    {
        var state = ControllerState.Read(name, value);
        return Clips?.ContainsKey(state.Clip) ?? true ? state : throw value.Fault($"lacks its clip \"{state.Clip}\"");
    }
}
