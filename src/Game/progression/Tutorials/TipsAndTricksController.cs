using System.Globalization;

namespace Orlimo.Game;

/// <summary>A piece of advice, worded for a touch screen and for a mouse.</summary>
public readonly record struct Tip(string? mobileContent, string? pcContent = null)
{
    public string? Content => mobileContent;
}

/// <summary>Shows one tip, drawn at random.</summary>
public sealed class TipsAndTricksController : Component
{
    public Text text = null!;
    public List<Tip> tipsList = [];

    protected override void OnCreate()
    {
        tipsList.RemoveAll(tip => string.IsNullOrWhiteSpace(tip.Content));
        text.Value = tipsList.Count == 0 ? "" : ListHelper.GetRandomItem(tipsList).Content!.ToUpper(CultureInfo.CurrentCulture);
    }
}
