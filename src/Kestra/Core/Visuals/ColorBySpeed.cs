namespace Kestra;

/// <summary>Shifts a sprite's hue with the speed of a body.</summary>
public sealed class ColorBySpeed : Component
{
    public Rigidbody2D rigidbody2D = null!;
    public SpriteRenderer spriteRenderer = null!;
    public float maxSpeed, colorMinH, colorMaxH, colorS, colorV;

    protected override void OnFrame()
    {
        var hue = Numbers.Lerp(colorMinH, colorMaxH, rigidbody2D.Velocity.Length() / maxSpeed);
        spriteRenderer.color = Color.FromHsv(hue, colorS, colorV);
    }
}
