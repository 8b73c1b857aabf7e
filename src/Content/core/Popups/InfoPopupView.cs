namespace Orlimo.Content;

/// <summary>A title, some words and perhaps a picture, with either one button or a choice of two.</summary>
internal static class InfoPopupView
{
    public static SceneObject Build()
    {
        var info = new InfoPopup();
        return Dialog("",
            Showcase(Picture(null).As(out info.image)).Keep(out info.imageWrapper),
            Paragraph("").Rich().As(out info.contentText),
            Row(Button("CANCEL", Theme.Neutral, () => info.HandleResponse(false)),
                Button("OK", Theme.Confirm, () => info.HandleResponse(true)))
                .Keep(out info.responseObject),
            Button("GOT IT", Theme.Confirm, () => info.HandleResponse(false)).Keep(out info.background))
            .As(out info.titleText).Keep(out info.popupObject).With(info);
    }
}
