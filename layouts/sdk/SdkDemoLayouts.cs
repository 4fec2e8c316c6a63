namespace ArrowDuel.Layouts;

public static class SdkDemoLayouts
{
    public static void Install()
    {
    }
}
