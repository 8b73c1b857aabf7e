/*
 * Builds the popup that lists the tap skins, and pictures that follow the current skin. Add stores
 * the skin table in the scene's entry, makes the popup around a TapSkinList with one hidden item
 * as its prototype, and hangs a tile that opens it in the pause menu. It returns the popup so that
 * other places can open it too.
 */
namespace Orlimo.Content;

/// <summary>The list of tap skins, reached from the pause menu and from the tap card.</summary>
internal static class TapSkinsView
{
    private const float RowHeight = 70, RowGap = 8;

    /// <summary>Answers the popup.</summary>
    public static SceneObject Add(MainScene scene)
    {
        var (table, list) = (scene.Entry.tapSkinsSetting = TapSkinTable.Build(), new TapSkinList { cellSize = RowHeight });
        // The height fits every row and the gaps between them, less the gap after the last: eight
        // skins give 8 * 78 - 8 = 616.
        var popup = scene.AddPopup(Popup("TAP SKINS",
            ScrollList(gap: RowGap).Height(table.Count * (RowHeight + RowGap) - RowGap).As(out list.scroller),
            Item().Hidden().As(out list.itemPrototype))
            .WithoutAds().With(list));
        var tile = Tile("SKINS", table.GetSkin(0).icon, popup.Show);
        // Single throws unless exactly one image in the tile has a sprite, so a second picture in
        // the tile would break this.
        var icon = tile.FindAllInChildren<Image>().Single(image => image.sprite is not null);
        scene.Pause.Tiles.Holding(tile.With(new TapSkinDisplayer { image = icon }));
        return popup;
    }

    /// <summary>A picture that follows the skin that is on.</summary>
    public static SceneObject CurrentSkin() => Picture(null).As(out Image image).With(new TapSkinDisplayer { image = image });

    private static SceneObject Item()
    {
        var item = new TapSkinListItem();
        // Buying, using and the mark of the skin in use all fill the same box, so only one of the
        // three should show at a time.
        return CardRow(
            Medallion(Picture(null).As(out item.skinIcon), 54),
            Heading("").As(out item.nameText).Grow(),
            Box(Button("buy skin", Theme.Neutral, item.TryUnlock, Amount(Art.Crystal, size: Theme.BodyText).As(out item.costText))
                    .Fill().Keep(out item.unlockButton),
                Button("USE", Theme.Confirm, item.Use).Fill().Keep(out item.useButton),
                Row(Picture(Art.Check, 22).Tinted(Theme.Green), Label("IN USE", Theme.BodyText, Theme.Green)).Gap(6).Fill()
                    .Popping()
                    .Keep(out item.activePrompt))
                .Size(132, Theme.SmallButtonHeight))
            .Padding(14, 8).With(item);
    }
}
