/*
 * Samples one curve per axis at the same time and joins the three results into a vector. Until
 * they are replaced, the curves run from value 0 to value 0.
 */
namespace Kestra;

/// <summary>Three curves that are sampled together.</summary>
public sealed class Vector3AnimationCurve
{
    public Curve x = Curve.Linear(0, 0, 1, 0), y = Curve.Linear(0, 0, 1, 0), z = Curve.Linear(0, 0, 1, 0);

    public static Vector3AnimationCurve Linear(float timeStart, Vector3 valueStart, float timeEnd, Vector3 valueEnd) => new()
    {
        x = Curve.Linear(timeStart, valueStart.X, timeEnd, valueEnd.X),
        y = Curve.Linear(timeStart, valueStart.Y, timeEnd, valueEnd.Y),
        z = Curve.Linear(timeStart, valueStart.Z, timeEnd, valueEnd.Z),
    };

    public Vector3 Evaluate(float time) => new(x.Evaluate(time), y.Evaluate(time), z.Evaluate(time));
}
