/*
 * Builds the controls that hold a state: tabs, switches, sliders and text boxes. Each method nests
 * plain boxes, hands the parts that must change to one toggle, slider or field, and puts that
 * component on the outer box. A toggle gets two complete faces, one for off and one for on,
 * instead of a colour transition. Tabs ties several toggles to their pages through a shared group.
 */
namespace Orlimo.Content;

public static partial class Kit
{
    /// <summary>A tab, named after its label, that shows a page while it is on.</summary>
    public static SceneObject Tab(ToggleGroup group, string label, SceneObject page, bool isOn = false, Sprite? icon = null)
    {
        var toggle = new Toggle
        {
            group = group,
            transition = StateTransition.None,
            onClick = { Sounds.Button.Play },
            onValueChanged = { page.SetActive },
        };
        // Setting the toggle quietly does not call the page, so the next line gives the page its
        // matching state by hand. Without it, a page whose tab starts off would stay visible.
        toggle.SetIsOnWithoutNotify(isOn);
        page.SetActive(isOn);
        return Box(
                Face(Theme.Card, Theme.Muted).Keep(out toggle.whileOff),
                Face(Theme.Neutral, Theme.White).Keep(out toggle.whileOn))
            .Named(label).Pressable().With(toggle).Height(44).SharingRows();

        // Both faces fill the same box. Beside an icon the words drop from 16 to 13.
        SceneObject Face(Color ground, Color words) =>
            Row(icon is null
                    ? [Label(label, Theme.BodyText, words)]
                    : [Picture(icon, 24), Label(label, Theme.SmallText - 1, words)])
                .Gap(5).Padding(6, 0).On(ground, 12).Fill();
    }

    /// <summary>A row of tabs over their pages, the first one showing. Give the result a height.</summary>
    public static SceneObject Tabs(params (string Label, SceneObject Page)[] tabs)
    {
        var group = new ToggleGroup();
        // The pages fill their box and so leave its layout, adding no height of their own. That is
        // why the result needs one: 400 leaves the pages 342, after tabs of 44 and a gap of 14.
        return Column(
            Row(tabs.Select((tab, index) => Tab(group, tab.Label, tab.Page, isOn: index == 0))).Gap(8).With(group),
            Box(tabs.Select(tab => tab.Page.Fill())).Grow()).Gap(14);
    }

    /// <summary>A sliding switch.</summary>
    public static SceneObject Switch(string name, Action<bool>? onChanged = null)
    {
        var toggle = new Toggle { transition = StateTransition.None, onClick = { Sounds.Button.Play } };
        if (onChanged is not null)
            toggle.onValueChanged.Add(onChanged);
        return Box(
                Face(Theme.Ink, At.Left, 4).Keep(out toggle.whileOff),
                Face(Theme.Green, At.Right, -4).Keep(out toggle.whileOn))
            .Named(name).Pressable().With(toggle).Size(62, 34);

        // The inset is signed, since Pin counts rightwards. In a width of 62, the knob of 26
        // covers 4 to 30 when off and 32 to 58 when on.
        static SceneObject Face(Color ground, Vector2 side, float inset) =>
            Slab(ground, 17).Fill().Holding(Slab(Theme.White, 13).Size(26, 26).Pin(side, inset));
    }

    /// <summary>A slider from 0 to 1.</summary>
    public static SceneObject Slider(string name, Color color)
    {
        var knob = Box().With(new Image { cornerRadius = 14, lip = 3 }).Size(28, 31);
        // The margin is half the knob's width of 28, so a knob centred on either end of the track
        // stays within the slider.
        var track = Box(knob).Fill(new Insets(14, 0));
        // Margins of 11 above and below leave 14 of the slider's 36, the height that the bar's
        // rounding is made for.
        var bar = Bar(color, out var fill, 14).Fill(new Insets(4, 11));
        var slider = new Slider
        {
            track = track.RectTransform,
            handle = knob.RectTransform,
            fill = fill,
            targetGraphic = knob.Get<Image>(),
        };
        return Box(bar, track).Named(name).Pressable().With(slider).Height(36).SharingRows();
    }

    /// <summary>A field to type one line in.</summary>
    public static SceneObject TextBox(string name, string hint, float height = Theme.SmallButtonHeight)
    {
        var field = new TextField { transition = StateTransition.None };
        var caret = Slab(Theme.Gold).Size(2, 20).As(out field.caret);
        var typed = Words("", Theme.White).As(out field.text).Holding(caret);
        field.text.keepsEnd = true;
        // Hint and typed words share one style and the same margins, so they start at the same
        // place.
        return Slab(Theme.Ink, 12).Named(name).Pressable().With(field).Height(height).SharingRows()
            .Holding(Words(hint, Theme.Disabled).Keep(out field.placeholder), typed);

        static SceneObject Words(string text, Color color) =>
            Paragraph(text, Theme.BodyText, color).OnOneLine().Align(At.Left).Fill(new Insets(14, 10));
    }

    /// <summary>A name on the left and its control on the right: one line of the settings.</summary>
    public static SceneObject Setting(string label, params IEnumerable<SceneObject> controls) =>
        Row(Label(label, Theme.SmallText).Align(At.Left).Width(130), Row(controls).Align(At.Right).Grow()).Height(40);
}
