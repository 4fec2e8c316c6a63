namespace ArrowDuel.Layouts;

public static class KitLayouts
{
    public static void Install()
    {
    }
}
