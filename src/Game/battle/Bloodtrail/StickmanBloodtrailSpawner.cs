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
        bloodPoints.RemoveAll(point => !point.Owner.IsAlive);
        return bloodPoints.Count > 0 ? bloodPoints.GetRandomItem() : null;
    }

    public void SpawnAt(Transform bloodPoint) => bloodTrailPrototype.Duplicate(bloodPoint).SetActive(true);
}
