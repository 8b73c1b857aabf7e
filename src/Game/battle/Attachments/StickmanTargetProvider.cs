/*
 * Rebuilds a list of candidates on each call, from the flags that are set and the limbs still
 * active on the current stickman, and picks one of them at random.
 */
namespace Orlimo.Game;

/// <summary>A setting that chooses among the limbs that the current stickman still has.</summary>
public sealed class StickmanTargetProvider
{
    public bool head = true, body = true, leftArm = true, rightArm = true, leftLeg = true, rightLeg = true;

    private readonly List<SceneObject> stickmanParts = [];

    public Transform GetRandomTransform()
    {
        var stickman = Entry.Instance.stickmanMan.CurrentStickman;
        // The list is reused between calls, so limbs of an earlier stickman must go first.
        stickmanParts.Clear();
        Offer(head, stickman.head);
        Offer(body, stickman.body);
        Offer(leftArm, stickman.leftArm);
        Offer(rightArm, stickman.rightArm);
        Offer(leftLeg, stickman.leftLeg);
        Offer(rightLeg, stickman.rightLeg);
        return stickmanParts[Chance.Range(0, stickmanParts.Count)].Transform;
    }

    private void Offer(bool isWanted, SceneObject limb)
    {
        if (isWanted && limb.ActiveSelf)
            stickmanParts.Add(limb);
    }
}
