/*
 * Checks single widgets by their visible effect: button fading, camera shake, the greeting and
 * selection groups. Most run in the main scene and wait out game time; the selection test needs
 * only a bare stage, where it builds its own group and element.
 */
using System.Globalization;

namespace Orlimo.Game.Tests;

public class WidgetTests
{
    /// <summary>
    /// Four taps a second apart leave the buttons dimmed but usable; at four taps a second they are
    /// hidden and let input through.
    /// </summary>
    [Theory]
    [InlineData(1, HideOnTapController.DimAlpha, true)]
    [InlineData(0.25, HideOnTapController.HiddenAlpha, false)]
    public void FieldButtonsFadeUnderTappingAndComeBack(double interval, float alpha, bool takesInput) => Play.InMain(player =>
    {
        var layer = player.The<HideOnTapController>().canvasGroup;
        for (var tap = 0; tap < 4; tap++)
        {
            player.Wait(interval);
            player.Tap(270, 250);
        }
        player.Wait(0.3);
        Assert.Equal((alpha, takesInput), (layer.alpha, layer.blocksRaycasts));
        // Together with the 0.3 seconds above, this makes 3.4 seconds without a tap, enough for
        // full opacity.
        player.Wait(3.1);
        Assert.Equal((1, true), (layer.alpha, layer.blocksRaycasts));
    });

    [Fact]
    public void AKillShakesTheCameraWhichThenComesToRest() => Play.InMain(player =>
    {
        player.Wait(1);
        var rest = Camera.Main.Transform.Position;
        // The damage is far beyond what is needed, so that one blow kills.
        player.Entry.stickmanMan.TakeDamage(new() { amount = 1e9 });
        player.WaitUntil(() => Camera.Main.Transform.Position != rest, 1);
        player.Wait(1);
        Assert.Equal(rest, Camera.Main.Transform.Position);
    });

    [Theory]
    [InlineData("pt-BR", "Olá")]
    [InlineData("fi-FI", "Hello!")]
    public void ThePauseMenuGreetsInThePlayersLanguage(string language, string greeting) => Play.InMain(player =>
    {
        var before = CultureInfo.CurrentUICulture;
        CultureInfo.CurrentUICulture = new(language);
        player.Go("pause");
        // The culture outlives the game run, so it is put back before the assertion can throw.
        CultureInfo.CurrentUICulture = before;
        Assert.True(player.Sees(greeting));
    });

    [Fact]
    public void ASelectionIsConfirmedOnlyByAnElementWithItsId() => Launch.Engine(stage =>
    {
        var (group, flags, marked) = (new SelectGroup(), new List<bool>(), false);
        group.OnSelectedElementConfirmedFlagChanged += changed => flags.Add(changed.SelectedElementConfirmedFlag);
        var element = stage.Add(new SelectElement
        {
            selectGroup = group,
            selectId = 1,
            onSelected = { () => marked = true },
            onUnselected = { () => marked = false },
        });
        element.SelectThis();
        element.SelectThis();
        // Each selection first clears the flag and the matching element then sets it, even when
        // the id is the same as before.
        Assert.Equal([false, true, false, true], flags);

        element.Owner.Hide();
        // No element has id 2 yet, so the flag stays false, while the hidden element still hears
        // that it lost the selection. Taking id 2 afterwards confirms it at once.
        group.SelectedId = 2;
        Assert.False(marked || group.SelectedElementConfirmedFlag);
        element.SelectId = 2;
        Assert.True(marked && group.SelectedElementConfirmedFlag);
    });
}
