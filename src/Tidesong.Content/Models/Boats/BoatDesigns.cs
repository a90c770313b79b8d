namespace Tidesong.Content.Models.Boats;

/// <summary>The five boats, from the first dinghy to the three-masted ship of the last room, each grander than the last.</summary>
public static class BoatDesigns
{
    public static readonly BoatDesign[] All =
    [
        new("Dinghy", 2.0f, 0.8f, [1.7f], 0, false, ModelPalette.Coral, ModelPalette.Cream, ModelPalette.Cream),
        new("Sloop", 2.5f, 0.9f, [2.2f], 1, true, ModelPalette.Sea, ModelPalette.Cream, ModelPalette.Cream),
        new("Ketch", 3.0f, 1.0f, [1.7f, 2.5f], 1, true, ModelPalette.Violet, ModelPalette.Gold, ModelPalette.Cream),
        new("Schooner", 3.5f, 1.1f, [2.6f, 2.9f], 2, true, ModelPalette.Ink, ModelPalette.Gold, ModelPalette.Sand),
        new("Galleon", 4.2f, 1.3f, [2.6f, 3.4f, 2.8f], 3, true, ModelPalette.Bark, ModelPalette.Gold, ModelPalette.Cream),
    ];

    /// <summary>The design of a boat id, from 1; ids past the last take the last.</summary>
    public static BoatDesign Of(int boatId) => All[Math.Clamp(boatId, 1, All.Length) - 1];
}
