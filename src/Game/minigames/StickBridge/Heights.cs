namespace Orlimo.Game.StickBridge;

internal static class Heights
{
    /// <summary>Stretches a centred body of unit height so that its foot stays on its parent's origin.</summary>
    public static void StandToHeight(this Transform body, float height) =>
        (body.LocalScale, body.LocalPosition) = (body.LocalScale with { Y = height }, body.LocalPosition with { Y = height / 2 });
}
