namespace Varn;

/// <summary>The base of the two volume sliders, each with a word and a picture that say whether it is on.</summary>
public abstract class VolumeSettingController : Component
{
    public Slider slider = null!;
    public Text statusText = null!;
    public string onString = "on", offString = "off";
    public Image statusImage = null!;
    public Sprite? onSprite, offSprite;

    protected abstract float Volume { get; set; }

    protected override void OnEnable()
    {
        slider.NormalizedValue = Volume;
        SetStatusText();
        SetStatusImage();
        // Attached last: showing a volume that an ad has scaled to zero must not save that zero.
        slider.onValueChanged.Add(OnSliderValue_Changed);
    }

    protected override void OnDisable() => slider.onValueChanged.Remove(OnSliderValue_Changed);

    private void OnSliderValue_Changed(float value)
    {
        Volume = slider.NormalizedValue;
        SetStatusText();
        SetStatusImage();
    }

    private void SetStatusText() => statusText.Value = Volume > 0 ? onString : offString;

    private void SetStatusImage() => statusImage.sprite = Volume > 0 ? onSprite : offSprite;
}

/// <summary>The slider for the music.</summary>
public sealed class MusicSettingController : VolumeSettingController
{
    protected override float Volume { get => SoundManager.MusicVolume; set => SoundManager.MusicVolume = value; }
}

/// <summary>The slider for the effects.</summary>
public sealed class SoundSettingController : VolumeSettingController
{
    protected override float Volume { get => SoundManager.EffectVolume; set => SoundManager.EffectVolume = value; }
}
