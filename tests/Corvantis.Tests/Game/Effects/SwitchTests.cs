/*
 * Tests checkpoints that turn a passing carrier's particle effects on or off. A body moves at
 * constant speed along z through a row of trigger boxes, some with an FXCheckpoint and some
 * without, and the effects' state is noted after each gate. The last state has to hold until
 * another checkpoint changes it.
 */
namespace Corvantis.Tests;

public sealed class SwitchTests
{
    /// <summary>A carrier drives through gates at every ten metres: on, on, a plain trigger, off, a plain trigger, on.</summary>
    [Fact]
    public void Gates_play_and_stop_every_effect_that_a_carrier_passes_them_with_and_other_triggers_change_nothing()
    {
        using var world = new World();
        // Null stands for a trigger without a checkpoint.
        bool?[] gates = [true, true, null, false, null, true];
        foreach (var (at, on) in gates.Index())
        {
            var gate = new SceneObject("Gate") { At = new(0, 0, 10 * (at + 1)) };
            gate.Add(new BoxCollider { IsTrigger = true, Size = new(10, 4, 1) });
            if (on is { } state)
            {
                gate.Add(new FXCheckpoint { efectos = state });
            }

            gate.Spawn();
        }

        var carrier = new SceneObject("Carrier") { new BoxCollider { Size = new(1) } };
        // At 20 units a second a step of 1/60 covers a third of a unit, less than the gate's depth
        // of 1, so no gate is skipped.
        carrier.Add(new RigidBody { UseGravity = false, Velocity = new(0, 0, 20) });
        // The effects are children of the carrier and are added before ControlEfectos and the
        // spawn, so they are in place when it starts.
        ParticleSystem[] effects = [.. Enumerable.Range(0, 2).Select(_ => carrier.Add(new SceneObject("Spray")).Add(new ParticleSystem { PlayOnEnable = false }))];
        carrier.Add(new ControlEfectos());
        carrier.Spawn();

        var playing = new List<bool>();
        for (int stretch = 1; stretch <= gates.Length; stretch++)
        {
            // Five units past the gate the carrier has left it and has not reached the next.
            while (carrier.Transform.Position.Z < 10 * stretch + 5)
            {
                world.Step(1 / 60f);
            }

            Assert.Equal(effects[0].IsEmitting, effects[1].IsEmitting);
            playing.Add(effects[0].IsEmitting);
        }

        // Gates 3 and 5 have no checkpoint and so repeat the state before them.
        Assert.Equal([true, true, true, false, false, true], playing);
    }
}
