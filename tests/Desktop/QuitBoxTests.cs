/*
 * Checks which buttons the box at quitting offers and which answers end the program. Buttons and
 * Quits are tested as a pair, since both take the same flag and share the button ids.
 */
using SDL;

namespace Orlimo.Desktop.Tests;

public sealed class QuitBoxTests
{
    /// <summary>
    /// One button holding both keys means that neither Return nor Escape can pick another.
    /// </summary>
    private const SDL_MessageBoxButtonFlags BothKeys = SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_RETURNKEY_DEFAULT
        | SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_ESCAPEKEY_DEFAULT;

    [Fact]
    public void OnlyQuitAnywayQuitsAndEveryKeyOrOtherCloseGoesBackToTheGame()
    {
        var buttons = QuitBox.Buttons(mayGoBack: true);
        Assert.Equal(["Back to the game", "Quit anyway"], buttons.Select(button => button.Text));
        Assert.Equal([BothKeys, 0], buttons.Select(button => button.Keys));
        Assert.NotEqual(buttons[0].Id, buttons[1].Id);
        // The id -1 belongs to neither button and stands for a box closed without one.
        Assert.Equal([false, true, false], new[] { buttons[0].Id, buttons[1].Id, -1 }.Select(id => QuitBox.Quits(id, true)));
    }

    [Fact]
    public void WithNothingToGoBackToTheBoxOnlyTells()
    {
        var ok = Assert.Single(QuitBox.Buttons(mayGoBack: false));
        Assert.Equal(("OK", BothKeys), (ok.Text, ok.Keys));
        // With a single button, any close quits.
        Assert.True(QuitBox.Quits(ok.Id, false) && QuitBox.Quits(-1, false));
    }
}
