namespace ArrowDuel.Engine;

/// <summary>
/// Draws a cut-out character with its feet on the object's origin, on the stage or under a canvas. It can be dressed
/// and given a clip while hidden; its clip runs, on scaled time, only while it shows.
/// </summary>
public sealed class Figure : Graphic, IPerformer
{
    private const float UsualFade = 0.1f;

    private readonly Dictionary<(string Piece, string? Look), Picture?> pictures = [];
    private Puppet? puppet;

    /// <summary>Set it before anything else is asked of the figure.</summary>
    public Skeleton? Skeleton { get; set; }

    /// <summary>What it wears until <see cref="Wear"/> is called; by default the skeleton's first skin.</summary>
    public string? InitialSkin { get; set; }

    /// <summary>What it loops until <see cref="Play"/> is called; by default it stands in its setup pose.</summary>
    public string? InitialClip { get; set; }

    public string Skin => Puppet.Skin.Name;

    public string? Clip => Puppet.Clip;

    public bool Loops => Puppet.Loops;

    /// <summary>The seconds that one pass of the current clip takes.</summary>
    public float ClipLength => Puppet.ClipLength;

    private Puppet Puppet => puppet ??= MakePuppet();

    public void Wear(string skin)
    {
        Puppet.Skin = Puppet.Skeleton.Skin(skin);
        Dress(Puppet);
    }

    /// <summary>Starts a clip from its beginning. One that doesn't loop holds its last pose.</summary>
    /// <param name="clip">Its name in the skeleton.</param>
    /// <param name="loop">Whether it repeats.</param>
    /// <param name="fade">The seconds over which the present pose gives way to it.</param>
    public void Play(string clip, bool loop, float fade = UsualFade) => Puppet.Play(clip, loop, fade);

    /// <summary>Takes the setup pose at once. The current clip begins anew in the next frame step.</summary>
    public void ResetPose() => Puppet.Rewind();

    protected override void OnFrame() => Puppet.Advance(Time.Delta);

    protected override void Paint(in Brush brush, Rect bounds)
    {
        var places = Puppet.PlaceBones();
        var slots = Puppet.Skeleton.Slots;
        for (var i = 0; i < slots.Count; i++)
        {
            if (PictureOf(slots[i]) is { } picture)
                brush.Placed(places[slots[i].Bone]).Paint(picture);
        }
    }

    private Picture? PictureOf(Slot slot) => pictures.GetValueOrDefault((slot.Piece, Puppet.LookOf(slot)));

    // Every picture that the skin can show is found at once, so that a change of look in a clip costs nothing.
    private void Dress(Puppet dressed)
    {
        pictures.Clear();
        foreach (var (slot, look) in dressed.Skeleton.Appearances)
        {
            pictures[(slot.Piece, look)] =
                dressed.Skin.PictureNames(slot, look).Select(Assets.FindPicture).OfType<Picture>().FirstOrDefault();
        }
    }

    private Puppet MakePuppet()
    {
        var skeleton = Skeleton ?? throw new InvalidOperationException($"The figure on {Owner} has no skeleton.");
        var made = new Puppet(skeleton, skeleton.Skin(InitialSkin ?? skeleton.SkinNames.First()));
        if (InitialClip is not null)
            made.Play(InitialClip, loop: true, fade: 0);
        Dress(made);
        return made;
    }
}
