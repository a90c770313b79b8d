using Tidesong.Engine.Scenes;

namespace Tidesong.Engine.UI;

/// <summary>Fades everything below it together, and can let presses through to what lies underneath.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>Multiplies the alpha of every graphic below.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>False lets presses pass through the graphics below, as if they were not there.</summary>
    public bool BlocksTouches { get; set; } = true;

    /// <summary>False keeps the controls below from answering while they are still drawn.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether every group above and at <paramref name="place"/> lets controls answer.</summary>
    public static bool AllowsInteraction(SceneObject place)
    {
        for (SceneObject? at = place; at is not null; at = at.Parent)
        {
            if (at.Get<CanvasGroup>() is { IsRunning: true, Interactable: false })
            {
                return false;
            }
        }

        return true;
    }
}
