/*
 * Checks when triggers report entering and leaving as a probe is moved or a slot is switched off
 * and on. Slot builds a plain trigger with a journal beside it, and the entries of all slots go
 * into one list, so their order can be compared. Meetings are worked out during Step, so a change
 * of position or activity is heard only after the next one.
 */
using System.Numerics;
using Tidesong.Engine.Scenes;
using Tidesong.Harness;

namespace Tidesong.Tests.Engine.Scenes;

public sealed class TriggerTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly List<string> journal = [];

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_probe_passing_from_one_slot_to_the_next_leaves_the_first_before_it_enters_the_second()
    {
        var probe = new SceneObject("probe");
        // The two radii add up to 1, less than the 1.2 between the slots, so the probe touches one
        // slot at a time.
        probe.Add(new Trigger { IsProbe = true, Radius = 0.5f });
        Slot("a", new Vector3(0, 0, 0));
        Slot("b", new Vector3(1.2f, 0, 0));

        world.Step();
        // The probe leaves a and reaches b within the same step, and the exit must be told first.
        probe.Position = new Vector3(1.2f, 0, 0);
        world.Step();
        probe.Position = new Vector3(5, 0, 0);
        world.Step();

        Assert.Equal(["a:enter", "a:exit", "b:enter", "b:exit"], journal);
    }

    [Fact]
    public void Two_plain_triggers_never_meet_and_a_switched_off_one_leaves_quietly()
    {
        // Neither this trigger nor the slot is a probe, so no meeting is told.
        new SceneObject("other").Add<Trigger>();
        SceneObject slot = Slot("slot", Vector3.Zero);
        world.Step();
        Assert.Empty(journal);

        var probe = new SceneObject("probe");
        probe.Add(new Trigger { IsProbe = true });
        world.Step();
        // Switching the slot off writes no exit but does end the meeting, which is why switching
        // it on again gives a second enter.
        slot.SetActive(false);
        world.Step();
        slot.SetActive(true);
        world.Step();

        Assert.Equal(["slot:enter", "slot:enter"], journal);
    }

    private SceneObject Slot(string name, Vector3 position)
    {
        var slot = new SceneObject(name) { Position = position };
        slot.Add<Trigger>(t => t.Radius = 0.5f);
        slot.Add<TriggerJournal>(j => (j.Entries, j.Label) = (journal, name));
        return slot;
    }

    /// <summary>
    /// Listens to the two trigger notifications alone, so life-cycle entries stay out of the
    /// compared list.
    /// </summary>
    private sealed class TriggerJournal : Component
    {
        public List<string> Entries { get; set; } = [];

        public string Label { get; set; } = "";

        protected override void OnTriggerEnter() => Entries.Add($"{Label}:enter");

        protected override void OnTriggerExit() => Entries.Add($"{Label}:exit");
    }
}
