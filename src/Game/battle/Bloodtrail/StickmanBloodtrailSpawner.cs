namespace Orlimo.Game;

/// <summary>Hangs trails on a stickman's limbs, with which they vanish.</summary>
public sealed class StickmanBloodtrailSpawner : Component
{
    public SceneObject bloodTrailPrototype = null!;
    public List<Transform> bloodPoints = [];

    public void SpawnRandom()
    {
        if (GetRandomBloodPoint() is { } point)
            SpawnAt(point);
    }

    public Transform? GetRandomBloodPoint()
    {
        // A limb that has come off is only switched off; it is destroyed with the rest of him.
        bloodPoints.RemoveAll(point => point.Owner is not { IsAlive: true, ActiveInHierarchy: true });
        return bloodPoints.Count > 0 ? bloodPoints.GetRandomItem() : null;
    }

    public void SpawnAt(Transform bloodPoint) => bloodTrailPrototype.Duplicate(bloodPoint).SetActive(true);
}
