/*
 * Turns rig and move data into bones, slots, skins and clips that refer to each other by index or
 * name. The constructor's order matters: slots and skins look up bones, clips are resolved against
 * the names of bones and slots, and the appearances combine slots with the looks in the clips'
 * poses. Load keeps one skeleton per folder in Resources, so figures that load the same name share
 * it.
 */
namespace ArrowDuel.Engine;

/// <summary>The bones, slots, skins and clips that cut-out figures share. It never changes once read.</summary>
public sealed class Skeleton
{
    private readonly List<Bone> bones = [];
    private readonly Dictionary<string, FigureSkin> skins = [];
    private readonly Dictionary<string, Motion> clips;

    /// <param name="rig">Holds "bones", "slots" and "skins".</param>
    /// <param name="moves">Holds "poses" and "clips".</param>
    public Skeleton(ContentValue rig, ContentValue moves)
    {
        foreach (var (name, bone) in rig["bones"].Members)
            AddBones(name, bone);
        Slots = [.. rig["slots"].Members.SelectMany(slot => ReadSlots(slot.Name, slot.Value))];
        foreach (var (name, skin) in rig["skins"].Members)
            skins[name] = ReadSkin(name, skin);

        HashSet<string> parts = [.. BoneNames, .. Slots.Select(slot => slot.Name)];
        clips = new MotionReader((name, place) => Sides.Resolve(name, parts, place)).Read(moves);
        var poses = clips.Values.SelectMany(clip => clip.Poses).ToList();
        // A slot whose own look is "open", with clips that ask for "shut" and "open", yields
        // "open" and "shut". The slot's own look is added after the nulls are dropped, so a null
        // one stays in the list.
        Appearances =
        [
            .. Slots.SelectMany(slot => poses
                .Select(pose => pose.Looks.GetValueOrDefault(slot.Name))
                .OfType<string>()
                .Prepend(slot.Look)
                .Distinct()
                .Select(look => (slot, look))),
        ];
    }

    /// <summary>From back to front.</summary>
    public IReadOnlyList<Slot> Slots { get; }

    public IEnumerable<string> SkinNames => skins.Keys;

    public IEnumerable<string> ClipNames => clips.Keys;

    internal IReadOnlyList<Bone> Bones => bones;

    /// <summary>Every slot with each look that it can show: its own and those that the clips give it.</summary>
    internal IReadOnlyList<(Slot Slot, string? Look)> Appearances { get; }

    private List<string> BoneNames => bones.ConvertAll(bone => bone.Name);

    /// <summary>The skeleton in a folder of the assets' animation/, such as "cast".</summary>
    public static Skeleton Load(string name)
    {
        var folder = $"animation/{name}";
        if (Resources.Find<Skeleton>(folder) is { } known)
            return known;

        var skeleton = new Skeleton(Assets.ReadJson($"{folder}/rig.json"), Assets.ReadJson($"{folder}/moves.json"));
        Resources.Add(folder, skeleton);
        return skeleton;
    }

    public FigureSkin Skin(string name) =>
        skins.GetValueOrDefault(name) ?? throw new ContentException($"The skeleton has no skin \"{name}\".");

    internal Motion Clip(string name) =>
        clips.GetValueOrDefault(name) ?? throw new ContentException($"The skeleton has no clip \"{name}\".");

    private void AddBones(string name, ContentValue bone)
    {
        string[] sides = bone.Optional("pair")?.Bool ?? false ? [Sides.Left, Sides.Right] : [""];
        foreach (var side in sides)
        {
            var parent = IndexOf(bone.Optional("parent"), side);
            var reaches = IndexOf(bone.Optional("reaches"), side);
            // Puppet bends the bone and its parent as the two halves of a leg, so it needs both.
            if (reaches is not null && parent is null)
                throw bone.Fault("needs a parent to reach with");

            // Only the first left bone of a chain flips: "arm.L" on an unpaired "chest" does, but
            // "hand.L" on "arm.L" already inherits the mirroring, and a second flip would undo it.
            var flips = side == Sides.Left && (parent is not { } above || Sides.TwinOf(bones[above].Name) is null);
            var rest = bone.Optional("at")?.Vector2 ?? Vector2.Zero;
            bones.Add(new Bone(name + side, parent, rest, bone.Optional("lag")?.Float ?? 0, flips, reaches));
        }
    }

    /// <summary>
    /// For side ".L", "arm" finds either "arm" or "arm.L", whichever comes first. A bone is added
    /// only after this lookup, so naming itself or a later bone throws.
    /// </summary>
    private int? IndexOf(ContentValue? name, string side) => name is null
        ? null
        : bones.FindIndex(bone => bone.Name == name.Text || bone.Name == name.Text + side) is >= 0 and var index
            ? index
            : throw name.Fault("must name an earlier bone");

    private IEnumerable<Slot> ReadSlots(string name, ContentValue slot)
    {
        var owner = slot.Optional("bone")?.Text ?? name;
        // What follows the owner's name in the bone's is carried over: "glove" on "hand.L", found
        // through "hand", becomes "glove.L". The piece stays "glove", so both sides share its
        // pictures.
        return Sides.Resolve(owner, BoneNames, slot).Select(bone =>
            new Slot(name + bone[owner.Length..], name, BoneNames.IndexOf(bone), slot.Optional("look")?.Text));
    }

    private FigureSkin ReadSkin(string name, ContentValue skin)
    {
        // Each skin starts from its own copy of the rests, in bone order, because Puppet reads
        // them by bone index.
        var rests = bones.ConvertAll(bone => bone.Rest);
        foreach (var (moved, rest) in skin.Optional("bones")?.Members ?? [])
        {
            foreach (var bone in Sides.Resolve(moved, BoneNames, rest))
                rests[BoneNames.IndexOf(bone)] = rest.Vector2;
        }
        return new FigureSkin(name, [.. skin["pictures"].Items.Select(folder => folder.Text)], rests);
    }
}
