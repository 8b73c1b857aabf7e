namespace Kestra;

/// <summary>Lets reactions change how a body is simulated.</summary>
public sealed class SetRigidbodyType : Component
{
    public Rigidbody2D rigidbody2D = null!;

    public void SetAsKinematic() => rigidbody2D.BodyType = BodyType.Kinematic;

    public void SetAsDynamic() => rigidbody2D.BodyType = BodyType.Dynamic;

    public void SetAsStatic() => rigidbody2D.BodyType = BodyType.Static;
}
