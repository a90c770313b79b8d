// THIN
using Tidesong.Engine.UI;

namespace Tidesong.Engine.Graphics;

/// <summary>Fills the draw list from what the cameras see.</summary>
public sealed class GraphicsSystem : IStage
{
    public DrawList DrawList { get; } = new();

    public CanvasStack Canvases { get; } = new();

    internal List<Camera> Cameras { get; } = [];

    void IStage.Add(Visual visual) { }

    void IStage.Remove(Visual visual) { }

    internal void BuildDrawList()
    {
        DrawList.Clear();
        Canvases.Arrange();
        foreach (Camera camera in Cameras.OrderBy(camera => camera.Order))
        {
            DrawList.Begin(View.Flat with { ClearColor = camera.ClearMode <= ClearMode.Color ? camera.Background : null });
            Canvases.Draw(DrawList, camera);
        }

        Canvases.Draw(DrawList, camera: null);
    }
}
