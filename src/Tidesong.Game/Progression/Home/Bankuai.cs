/*
 * Dresses a block in one set of materials. The first list of renderers is matched to the set one
 * by one, while each of the other three gets a single material through Paint.
 */
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;

namespace Tidesong.Game.Progression.Home;

/// <summary>The coloured block under a slot: its renderers take the materials of the set the wheel hands them.</summary>
public sealed class Bankuai : Component
{
    public List<Renderer> meshList = [];
    public List<Renderer> mesh1List = [];
    public List<Renderer> mesh2List = [];
    public List<Renderer> mesh3List = [];

    public void SetBankuaiMaterial(BankuaiMaterial materials)
    {
        List<Material> set = materials.materialList;
        // The shorter list sets the limit: with 5 renderers and 3 materials, the last 2 renderers
        // keep what they wear.
        for (int i = 0; i < Math.Min(meshList.Count, set.Count); i++)
        {
            meshList[i].SharedMaterial = set[i];
        }

        Paint(mesh1List, set, 0);
        Paint(mesh2List, set, 1);
        Paint(mesh3List, set, 2);
    }

    private static void Paint(List<Renderer> renderers, List<Material> set, int index)
    {
        // A set too short for this index leaves the renderers as they are.
        if (index >= set.Count)
        {
            return;
        }

        foreach (Renderer renderer in renderers)
        {
            renderer.SharedMaterial = set[index];
        }
    }
}
