namespace ArrowDuel.Layouts;

/// <summary>The particle effects of the battle screen.</summary>
internal static class Effects
{
    /// <summary>The arrow buttons' colours, in the order of the arrows.</summary>
    public static readonly Color[] ArrowColors =
        [Color.Hex(0xFFAB3D), Color.Hex(0xFF7AC8), Color.Hex(0x4FE6FF), Color.Hex(0x6FE84F)];

    /// <summary>A ring that swells behind a pressed button and fades.</summary>
    public static ParticleStyle Ring(string picture, Color color) => new(Assets.Picture(picture))
    {
        Burst = 1,
        Life = 0.35f,
        Scale = 1.1f,
        Colors = [color],
        ScaleOverLife = Ease.Curve((0, 0.7f), (1, 1.5f)),
        AlphaOverLife = Ease.Curve((0, 1), (1, 0)),
    };

    /// <summary>Sparks that fly up out of a pressed button.</summary>
    public static ParticleStyle Sparks(string picture, Color color) => new(Assets.Picture(picture))
    {
        Burst = 9,
        Life = (0.35f, 0.6f),
        Area = new Vector2(160, 40),
        Speed = (350, 700),
        Direction = (60, 120),
        Gravity = 1400,
        Scale = (0.35f, 0.65f),
        Spin = (-240, 240),
        Colors = [color, Color.White],
        ScaleOverLife = Ease.Curve((0, 1), (1, 0.3f)),
    };

    /// <summary>A word that pops up big, then drifts up and fades.</summary>
    public static ParticleStyle Word(string picture) => new(Assets.Picture(picture))
    {
        Burst = 1,
        Life = 0.9f,
        Speed = 90,
        Direction = 90,
        ScaleOverLife = Ease.Curve((0, 0.3f), (0.18f, 1.12f), (0.3f, 1), (1, 0.95f)),
        AlphaOverLife = Ease.Curve((0.65f, 1), (1, 0)),
    };

    /// <summary>Confetti and stars that burst around a word.</summary>
    public static ParticleStyle Confetti => new(Assets.Picture("ui/fx/confetti"))
    {
        Burst = 26,
        Life = (0.6f, 1.1f),
        Area = new Vector2(500, 120),
        Speed = (400, 900),
        Drag = 2.5f,
        Gravity = 600,
        Angle = (0, 360),
        Spin = (-400, 400),
        Scale = (0.7f, 1.2f),
        Colors = [Color.Hex(0xFFD23F), Color.Hex(0xFF7AC8), Color.Hex(0x4FE6FF), Color.Hex(0x6FE84F)],
    };

    /// <summary>A few grey puffs that fall with the word of a miss.</summary>
    public static ParticleStyle Puffs => new(Assets.Picture("ui/fx/dot"))
    {
        Burst = 10,
        Life = (0.4f, 0.7f),
        Area = new Vector2(300, 60),
        Speed = (120, 300),
        Direction = (200, 340),
        Scale = (0.5f, 1.1f),
        Colors = [Color.Hex(0x9A8FB8), Color.Hex(0x5E547A)],
    };
}
