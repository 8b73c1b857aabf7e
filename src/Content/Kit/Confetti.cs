namespace Orlimo.Content;

/// <summary>Showers for the interface to celebrate with. They fall in real time, and only when told to.</summary>
internal static class Confetti
{
    public static SceneObject Fountain(Sprite sprite, int count = 0) => Box().Pin(At.Center).With(new ParticleSystem
    {
        sprite = sprite,
        burst = count,
        playOnEnable = false,
        realTime = true,
        spread = 130,
        speed = (220, 480),
        gravity = new(0, -950),
        lifetime = (0.7f, 1.05f),
        startSize = (18, 30),
        spin = (-260, 260),
        colorOverLife = Gradient.FadeOut,
    });

    public static SceneObject Stars(int count)
    {
        var stars = Fountain(Art.Star, count);
        stars.Get<ParticleSystem>().colorVariety = Gradient.Through(Theme.Gold, Theme.Pink, Theme.Sky, Theme.Green, Theme.Gold);
        return stars;
    }
}
