/*
 * Checks what Duplicate carries over. References and bound calls that point into the duplicated
 * tree must point into the new tree, and those that point outside it stay as they are. The tests
 * look at the original as well as the copy, because a binding that was not redirected would show
 * up there.
 */
namespace Orlimo.Engine.Tests;

public class DuplicationTests
{
    [Fact]
    public void ADuplicatedButtonCallsTheCopysComponent() => Launch.Engine(stage =>
    {
        var (inside, outside) = (new Counter(), stage.Add(new Counter()));
        // The handlers are a method of a component in the tree, a lambda that captured that
        // component, and a method of one outside. One tap gives the copy 1 + 10 = 11 and the
        // outsider 1.
        var button = new Button { onClick = { inside.Count, () => inside.CountBy(10), outside.Count } };
        var original = Widgets.Box("button", 0, 0, 100, 100).With(button).Holding(new SceneObject().With(inside));
        var copy = original.Duplicate(stage.Add(Canvas.Create("canvas")).Transform);

        stage.Tap("button");

        Assert.Equal((11, 0, 1), (copy.FindAllInChildren<Counter>().Single().Total, inside.Total, outside.Total));
    });

    [Fact]
    public void ABindingToAnEventListFurtherDownTheTreeReachesTheCopysList() => Launch.Engine(_ =>
    {
        var (counter, relay) = (new Counter(), new Button());
        relay.onClick.Add(counter.Count);
        // The call passes through two lists, and the second belongs to a button in a child, so
        // both hops must be redirected.
        var first = new Button { onClick = { relay.onClick.Invoke } };
        new SceneObject().With(first, counter).Holding(new SceneObject().With(relay));

        var copy = first.Duplicate();
        copy.onClick.Invoke();

        Assert.Equal((1, 0), (copy.Get<Counter>().Total, counter.Total));
    });

    [Fact]
    public void SettingsAreCopiedDeeplyAndEverythingElseStartsFresh() => Launch.Engine(stage =>
    {
        var (child, stranger) = (new SceneObject("child"), new SceneObject("stranger"));
        var original = new Counter
        {
            links = [new() { target = child }, new() { target = stranger }],
            picture = Sprite.FromSvg("", () => ""),
            Enabled = false,
        };
        // Brings the original's total to 1, so that a 0 in the copy shows that the total is not
        // carried over.
        original.Count();
        new SceneObject().With(original).Holding(child);

        var copy = original.Duplicate();

        // The child has a counterpart in the copy, but the stranger lies outside the tree and
        // stays shared.
        Assert.Equal([copy.Transform.Children[0].Owner, stranger], copy.links.Select(link => link.target));
        Assert.Same(child, original.links[0].target);
        Assert.NotSame(original.links[1], copy.links[1]);
        Assert.Same(original.picture, copy.picture);
        Assert.Equal((0, false), (copy.Total, copy.Enabled));
    });

    private sealed class Link
    {
        public SceneObject? target;
    }

    private sealed class Counter : Component
    {
        public List<Link> links = [];
        public Sprite? picture;

        public int Total { get; private set; }

        public void Count() => Total++;

        public void CountBy(int amount) => Total += amount;
    }
}
