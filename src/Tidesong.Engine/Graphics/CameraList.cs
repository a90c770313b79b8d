namespace Tidesong.Engine.Graphics;

/// <summary>The running cameras in drawing order, kept sorted as they come and go so that a frame sorts nothing.</summary>
public sealed class CameraList
{
    private readonly List<Camera> cameras = [];

    public int Count => cameras.Count;

    public Camera this[int index] => cameras[index];

    internal void Add(Camera camera)
    {
        int index = cameras.Count;
        while (index > 0 && Precedes(camera, cameras[index - 1]))
        {
            index--;
        }

        cameras.Insert(index, camera);
    }

    internal void Remove(Camera camera) => cameras.Remove(camera);

    internal void Resort()
    {
        Camera[] all = [.. cameras];
        cameras.Clear();
        foreach (Camera camera in all)
        {
            Add(camera);
        }
    }

    // A picture drawn into a texture must be ready before a window that shows it is drawn.
    private static bool Precedes(Camera a, Camera b) =>
        (a.Target is not null, b.Target is not null) switch
        {
            (true, false) => true,
            (false, true) => false,
            _ => a.Order < b.Order,
        };
}
