namespace ArrowDuel.Layouts;

public static class GameLayouts
{
    public static void Install()
    {
    }
}
