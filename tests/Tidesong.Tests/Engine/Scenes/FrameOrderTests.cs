/*
 * Pins down the order of the phases within one frame by letting components, a task and a tween
 * write into one shared list. The test builds the scene, clears the entries made while building,
 * then starts a task, asks for a destruction and takes a single step. A second step shows that
 * trigger news opens a frame, ahead of the components' own frame calls. Changing the order in
 * which components are added changes the expected list too.
 */
using System.Numerics;
using Tidesong.Engine.Animation;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.Tasks;
using Tidesong.Harness;

namespace Tidesong.Tests.Engine.Scenes;

public sealed class FrameOrderTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_frame_runs_first_frames_frames_tasks_tweens_late_frames_visibility_end_of_frame_then_destruction()
    {
        List<string> journal = [];
        new SceneObject("camera") { Position = new Vector3(0, 0, -10) }.Add<Camera>();
        var probe = new SceneObject("probe") { Position = new Vector3(5, 0, 0) };
        probe.Add(new Trigger { IsProbe = true });
        // The probe becomes a child of this object, so moving it to local zero later brings it
        // onto this object's trigger.
        var seen = new SceneObject("seen", probe);
        seen.Add<Trigger>();
        seen.Add<MeshRenderer>(r => r.Mesh = TinyMesh());
        seen.Add<Journal>(j => j.Entries = journal);
        var stepper = seen.Add<Stepper>(s => s.Entries = journal);
        seen.Add<Journal>(j => (j.Entries, j.Label) = (journal, "fresh"));
        var doomed = new SceneObject("doomed");
        doomed.Add<Journal>(j => (j.Entries, j.Label) = (journal, "doomed"));
        // A tween of zero length still waits for the tween phase of the next step, where it moves
        // the probe and runs its callback.
        probe.MoveLocalTo(Vector3.Zero, 0).Then(() => journal.Add("tween"));
        journal.Clear();

        // The routine runs at once up to its first yield, so "task-start" comes before anything in
        // the frame.
        stepper.StartTask(stepper.Routine());
        // Destroy only marks the object here. It still gets its whole frame, and its disable and
        // destroy entries come last.
        doomed.Destroy();
        world.Step();

        Assert.Equal(
            [
                "task-start",
                "first", "fresh:first", "doomed:first",
                "frame", "fresh:frame", "doomed:frame",
                "task-frame",
                "tween",
                "late", "fresh:late", "doomed:late",
                "visible", "fresh:visible",
                "task-end-of-frame",
                "doomed:disable", "doomed:destroy",
            ],
            journal);

        // The probe reached the trigger in the last frame's tween; the next frame opens with the news.
        journal.Clear();
        // The doomed object is gone and "first" is not repeated, so "enter" is followed directly
        // by the frame entries.
        world.Step();
        Assert.Equal(["enter", "fresh:enter", "frame", "fresh:frame"], journal.Take(4));
    }

    private static Mesh TinyMesh()
    {
        // One triangle is enough for the renderer to be seen by the camera and cause the "visible"
        // entries.
        var mesh = new Mesh("tiny");
        mesh.Vertices.Add(new MeshVertex(Vector3.Zero, Vector3.UnitY, Color.White));
        mesh.Vertices.Add(new MeshVertex(Vector3.UnitX, Vector3.UnitY, Color.White));
        mesh.Vertices.Add(new MeshVertex(Vector3.UnitZ, Vector3.UnitY, Color.White));
        mesh.Indices.AddRange([0, 1, 2]);
        return mesh;
    }

    private sealed class Stepper : Component
    {
        public List<string> Entries { get; set; } = [];

        public IEnumerator<Wait> Routine()
        {
            // Each entry marks where the routine is resumed: after the components' frames for
            // NextFrame, and after visibility for EndOfFrame.
            Entries.Add("task-start");
            yield return Wait.NextFrame;
            Entries.Add("task-frame");
            yield return Wait.EndOfFrame;
            Entries.Add("task-end-of-frame");
        }
    }
}
