/*
 * Looks up a greeting by the system's two-letter language code and writes it to the text once, at
 * creation.
 */
namespace Orlimo.Game;

/// <summary>Greets the player in the language of their computer.</summary>
public sealed class NativeHelloText : Component
{
    private static readonly Dictionary<string, string> hellos = new()
    {
        ["zh"] = "你好",
        ["es"] = "Hola",
        ["en"] = "Hello",
        ["ar"] = "مرحبا",
        ["pt"] = "Olá",
        ["ru"] = "Здравствуйте",
        ["ja"] = "こんにちは",
        ["de"] = "Hallo",
        ["vi"] = "xin chào",
        ["fr"] = "Bonjour",
        ["it"] = "Ciao",
    };

    public Text text = null!;

    /// <summary>
    /// The code carries no region, so Brazilian and European Portuguese both find "pt". A language
    /// without an entry, such as Korean, gets "Hello!".
    /// </summary>
    public static string GetHello() => hellos.GetValueOrDefault(App.SystemLanguage.TwoLetterISOLanguageName, "Hello!");

    protected override void OnCreate() => text.Value = GetHello();
}
