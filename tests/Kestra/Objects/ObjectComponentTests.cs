/*
 * Runs small scene components on a test stage and checks what they leave in the scene. The tests
 * build objects with With and Holding, let frames pass where a component needs time, then read
 * transforms, particles or the singleton. Expected values are worked out from the positions and
 * durations set at the start of each test.
 */
namespace Kestra.Tests;

public class ObjectComponentTests
{
    [Fact]
    public void EachResetterRestoresOnlyItsOwnQuantityAlsoOnADuplicate() => Launch.Engine(_ =>
    {
        var (positions, flags) = (new LocalPositionResetter(), new ComponentsActivationResetter());
        var prototype = new SceneObject().With(positions, flags)
            .Holding(new SceneObject().Holding(new SceneObject().With(new Rotator())));
        // The second call must add nothing: the child and the grandchild are counted once each,
        // and the root not at all.
        positions.AddAllChildrenTransform();
        positions.AddAllChildrenTransform();
        flags.GetAllComponentsFromChildrenOnly();
        Assert.Equal((2, 1), (positions.transforms.Count, flags.components.Count));
        // The state is saved before duplicating, so the copy can only restore it if the saved
        // values and the references to its own children came across with it.
        positions.SaveCurrentState();
        flags.SaveCurrentState();

        var copy = prototype.Duplicate();
        var leaf = copy.FindAllInChildren<Rotator>().Single();
        (leaf.Enabled, leaf.Transform.LocalPosition, leaf.Transform.LocalRotation) = (false, Vector2.One, 30);
        // Neither resetter looks after rotation, so the leaf gets back its flag and position but
        // stays turned by 30.
        copy.FindAllInChildren<IResetableObject>().ForEach(resetter => resetter.ResetToLastSavedState());
        Assert.Equal((true, Vector2.Zero, 30), (leaf.Enabled, leaf.Transform.LocalPosition, leaf.Transform.LocalRotation));
    });

    [Theory]
    [InlineData(false, false, 11)]
    [InlineData(false, true, 1)]
    [InlineData(true, false, 15)]
    [InlineData(true, true, 5)]
    public void ASpawnedCopyIsPlacedInTheChosenSpace(bool setPosition, bool isWorld, float worldX) => Launch.Engine(stage =>
    {
        // With the parent at 10, a local 1 from the template lands at 11 and a local 5 at 15; read
        // as world positions, the same values stay 1 and 5.
        var parent = stage.Add(new SceneObject { Transform = { Position = new(10, 0) } }).Transform;
        var template = new SceneObject { Transform = { Position = new(1, 0) } };
        new SpawnTemplate
        {
            templateObject = template,
            parentTransform = parent,
            setPosition = setPosition,
            isWorldPosition = isWorld,
            position = new(5, 0, 0),
        }.Spawn();
        Assert.Equal(worldX, parent.Children.Single().Position.X);
    });

    [Fact]
    public void ParticlesConvergeGrowAndKeepMovingInAPause() => Launch.Engine(stage =>
    {
        // One particle without speed of its own moves only by the pull, and by 0.6 seconds it must
        // rest exactly on the point, not beyond it.
        var system = new ParticleSystem { burst = 1, speed = 0, lifetime = 10, duration = 10 };
        var pull = new ParticleConvergence
        {
            convergencePoint = new ConstantPositionProvider { position = Vector3.UnitX },
            speed = 2,
        };
        stage.Add(new SceneObject().With(system, pull, new ParticleSystemStartSizeController(),
            new ParticleSystemUnscaledTime()));
        stage.Wait(0.6);
        var particles = new Particle[1];
        system.GetParticles(particles);
        Assert.Equal((Vector2.UnitX, (FloatRange)1), (particles[0].Position, system.startSize));

        // The second spent at scale zero counts too: 0.6 + 1 + 0.4 is 2 of 10 seconds, hence 0.2.
        // On scaled time it would be 0.1.
        Time.Scale = 0;
        stage.Wait(1);
        Time.Scale = 1;
        stage.Wait(0.4);
        Assert.Equal(0.2, system.CurrentProgress(), 0.005);
    });

    [Fact]
    public void AFirstWakeRegistersASingletonUntilItIsDestroyed() => Launch.Engine(stage =>
    {
        var only = new Only();
        stage.Add(new SceneObject().With(only, new FirstAwakeService()));
        Assert.Same(only, Only.Instance);
        only.Owner.Destroy();
        // The instance is checked only after a frame has run, which gives the destruction time to
        // take effect.
        stage.Frames();
        Assert.Null(Only.Instance);
    });

    private sealed class Only : SceneSingleton<Only>
    {
        protected override Only GetInstance() => this;
    }
}
