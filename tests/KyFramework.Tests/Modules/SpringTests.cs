/*
 * Checks the spring formula against a step-by-step simulation, then the component that moves a
 * transform with such springs. The first two tests call Evaluate directly. The others start a
 * world, set targets or nudges on SpringTransformBehaviour and read the local transform after some
 * frames.
 */
using KyFramework.Spring;

namespace KyFramework.Tests;

public class SpringTests
{
    /// <summary>
    /// Critical damping is 2 × √(stiffness × mass): 28.3, 26 and 28.3 for these rows. They
    /// therefore cover a spring that swings, one exactly at the limit and one that creeps.
    /// </summary>
    [Theory]
    [InlineData(5, 200, 1)]
    [InlineData(26, 169, 1)]
    [InlineData(60, 100, 2)]
    public void TheClosedFormFollowsASimulatedSpringThroughAReTarget(float damping, float stiffness, float mass)
    {
        const double Step = 1e-6;
        var spring = new SpringFloat { Damping = damping, Stiffness = stiffness, Mass = mass, EndValue = 1, InitialVelocity = 3 };
        double value = 0, velocity = 3;

        // The legs run towards 1, -2 and 0.5. The new end is set after the comparison, so the last
        // one, 0, is never followed. Value and velocity carry over, and the spring must keep both
        // when its target changes.
        foreach (float nextEnd in new[] { -2f, 0.5f, 0 })
        {
            for (double time = 0; time < 0.15; time += Step)
            {
                // The velocity is updated before the value that uses it, and the tiny step keeps
                // the error of the simulation well below the tolerances.
                velocity += (stiffness * (spring.EndValue - value) - damping * velocity) / mass * Step;
                value += velocity * Step;
            }

            Assert.Equal(value, spring.Evaluate(0.15f), 0.002);
            Assert.Equal(velocity, spring.CurrentVelocity, 0.01);
            spring.UpdateEndValue(nextEnd);
        }
    }

    [Fact]
    public void AVectorSpringMovesEachAxisAndKeepsItsMassToItself()
    {
        var spring = new SpringVector2 { Mass = 9, StartValue = new(0, 4), EndValue = new(1, 2) };

        var value = spring.Evaluate(0.5f);

        Assert.Equal(0.9887f, value.X, 0.0001f);
        // Y covers the same share of its own distance, from 4 down towards 2. That distance is
        // twice as long, and so is the tolerance.
        Assert.Equal(4 - 2 * 0.9887f, value.Y, 0.0002f);
    }

    [Fact]
    public void ChannelsSpringSideBySideInGameTimeAndThenLetGo() => Isolated.Run(() =>
    {
        var spring = new SpringTransformBehaviour();
        // The parent's offset of 50 would show at once if the spring worked in world space.
        var run = Run.Start(new GameObject("Parent") { new GameObject("Child") { spring }.At(1, 0, 0) }.At(50, 0, 0));
        var transform = spring.Transform;

        Clock.Scale = 0;
        run.Frames();
        spring.SpringPosition(new Vector3(2, 0, 0));
        spring.SpringRotation(new Vector3(0, -10, 0));
        spring.NudgeScale(Vector3.One);
        run.Frames(5);
        Assert.Equal(1, transform.LocalPosition.X, 0.0001f);

        Clock.Scale = 1;
        run.Seconds(0.15f);
        // Past the target of 2, so the spring overshoots, while the nudged scale has left 1 in the
        // same time.
        Assert.True(transform.LocalPosition.X > 2);
        Assert.True(transform.LocalScale.X > 1.02f);

        run.Seconds(30);
        // Compared without a tolerance: the spring has to end on its target exactly and not merely
        // near it.
        Assert.Equal((new Vector3(2, 0, 0), Vector3.One), (transform.LocalPosition, transform.LocalScale));
        // A settled spring must stop writing; otherwise the next frame would turn the object back
        // to -10 degrees.
        transform.LocalRotation = Quaternion.Identity;
        run.Frames();
        Assert.Equal(Quaternion.Identity, transform.LocalRotation);
    });

    [Fact]
    public void DisablingStopsASpringAndALaterNudgeSetsItGoingAgain() => Isolated.Run(() =>
    {
        var spring = new SpringTransformBehaviour();
        var run = Run.Start(new GameObject("Box") { spring });
        spring.SpringPosition(Vector3.One);
        run.Frames(3);

        spring.Enabled = false;
        var stoppedAt = spring.Transform.LocalPosition;
        run.Frames(3);
        Assert.Equal(stoppedAt, spring.Transform.LocalPosition);

        spring.Enabled = true;
        // A nudge gives speed but no target, so ending at one shows that the earlier target
        // outlived the disabling.
        spring.NudgePosition(Vector3.UnitX);
        run.Seconds(10);
        Assert.Equal(Vector3.One, spring.Transform.LocalPosition);
    });
}
