namespace Orlimo.Content;

/// <summary>The hello at the top of the pause menu.</summary>
internal static class Greeting
{
    public static void Install(MainScene scene)
    {
        var hello = new NativeHelloText();
        scene.Pause.Header.Holding(Label("", Theme.HeadingText, Theme.Lilac).As(out hello.text).With(hello));
    }
}
