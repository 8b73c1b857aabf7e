/*
 * Copies the current skin's icon and colour to an image, once at creation and again at each change
 * of skin. It listens until it is destroyed, so the image stays right even while disabled.
 */
namespace Orlimo.Game;

/// <summary>Keeps an image showing the skin that is on.</summary>
public sealed class TapSkinDisplayer : Component
{
    public Image image = null!;

    public void UpdateImage()
    {
        var skin = Entry.Instance.tapSkinsSetting.Current;
        (image.sprite, image.color) = (skin.icon, skin.iconColor);
    }

    protected override void OnCreate()
    {
        UpdateImage();
        PlayerData.OnCurrentTapSkinIdChanged += PlayerData_OnCurrentTapSkinIdChanged;
    }

    protected override void OnDestroy() => PlayerData.OnCurrentTapSkinIdChanged -= PlayerData_OnCurrentTapSkinIdChanged;

    private void PlayerData_OnCurrentTapSkinIdChanged(int currentSkinId) => UpdateImage();
}
