/*
 * Checks the parts of the home window's level wheel: the boat, the island slots, the leaping fish
 * and the joining of saved lightmaps. Most tests start a game at level 2, take the CircleManager
 * from it and drive one object directly through methods such as SetUp or SetLevel. The fish and
 * lightmap tests build their own small scene objects instead. Each test makes and disposes its own
 * world, so none depends on another.
 */
using System.Numerics;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Progression.Home;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Progression.Home;

public sealed class BoatAndSlotTests
{
    [Fact]
    public void The_boat_turns_only_when_it_changes_direction_and_comes_back_to_where_it_was()
    {
        using TestGame game = HomeGame.AtLevel(2);
        BoatObj boat = game.Wheel().boatObj!;
        float start = boat.RelativePosition;

        // The sign of the step gives the direction. Equal steps forward and back cancel out, so
        // the position compared below must equal the start, to five decimals.
        boat.SetUp(0.1f);
        Assert.Equal(CircleManager.BoatForward, boat.model!.LocalRotation);
        boat.SetUp(-0.1f);
        Assert.Equal(Quaternion.Identity, boat.model.LocalRotation);
        Assert.Equal(start, boat.RelativePosition, 5);
        boat.SetUp(0.1f);
        Assert.Equal(CircleManager.BoatForward, boat.model.LocalRotation);
    }

    [Fact]
    public void The_wake_shows_while_the_boat_moves_and_the_still_water_returns_a_moment_after()
    {
        using TestGame game = HomeGame.AtLevel(2);
        BoatObj boat = game.Wheel().boatObj!;
        Assert.True(boat.stillEff!.IsActive);

        // SetUp is called on every frame, because the wake lasts only a moment after the last
        // movement.
        for (int frame = 0; frame < 30; frame++)
        {
            boat.SetUp(0.2f);
            game.Step();
        }

        Assert.True(boat.moveEff!.IsActive);
        Assert.False(boat.stillEff.IsActive);
        // The wake must outlast 0.1 seconds without movement and be gone after 0.3 in all, when
        // the still water takes its place.
        game.Run(0.1f);
        Assert.True(boat.moveEff.IsActive);
        game.Run(0.2f);
        Assert.False(boat.moveEff.IsActive);
        Assert.True(boat.stillEff.IsActive);
    }

    /// <summary>
    /// Boat 99 is the one without a row. In both cases the model object must survive Init, while
    /// its node ID and the look of its flag change.
    /// </summary>
    [Theory]
    [InlineData(1, 1002)]
    [InlineData(99, 1004)]
    public void A_new_node_skin_changes_only_the_flag_and_a_boat_without_a_row_keeps_its_model(int boatId, int skin)
    {
        using TestGame game = HomeGame.AtLevel(2);
        BoatObj boat = game.Wheel().boatObj!;
        Boat model = boat.boatObj!;
        // A skin with a drawing paints the flag with it; one without takes its colour.
        var before = (model.nodeMesh!.Material.Texture, model.nodeMesh.Material.Color);

        boat.Init(boatId, skin);

        Assert.Same(model, boat.boatObj);
        Assert.Equal(skin, model.nodeID);
        Assert.NotEqual(before, (model.nodeMesh.Material.Texture, model.nodeMesh.Material.Color));
    }

    /// <summary>
    /// The cases fit level / 6 in whole numbers, wrapped at 4: level 5 gives 0, level 11 gives 1,
    /// and level 24 gives 4, which wraps to set 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(5, 0)]
    [InlineData(6, 1)]
    [InlineData(11, 1)]
    [InlineData(12, 2)]
    [InlineData(24, 0)]
    public void An_island_changes_its_colours_every_half_turn_of_the_wheel(int level, int set)
    {
        using TestGame game = HomeGame.AtLevel(2);
        CircleManager wheel = game.Wheel();
        LevelObj slot = wheel.levelObjLsit[0];

        slot.SetLevel(level);

        // Compares by reference, so the slot must use the wheel's own material and not a copy of
        // it.
        Assert.Same(wheel.bankuaiMaterials[set].materialList[1], slot.bankuai!.mesh2List[0].SharedMaterial);
    }

    [Fact]
    public void Slots_beyond_the_levels_hide_and_a_locked_level_shows_no_marker()
    {
        using TestGame game = HomeGame.AtLevel(2);
        CircleManager wheel = game.Wheel();
        LevelObj slot = wheel.levelObjLsit[0];

        // The nearest values outside the valid range of 1 to maxLevel, one on each side.
        foreach (int level in (int[])[0, wheel.maxLevel + 1])
        {
            slot.SetLevel(level);
            Assert.False(slot.root!.IsActive);
        }

        // The same slot was hidden by the loop above, so this also shows that a valid level brings
        // it back.
        slot.SetLevel(wheel.playLevel + 1);
        Assert.True(slot.root!.IsActive);
        Assert.Equal([false, false, false], new[] { slot.passedObj!, slot.curLevelObj!, slot.yinfuObj! }.Select(marker => marker.IsActive));

        slot.SetLevel(1);
        Assert.True(slot.passedObj!.IsActive);
    }

    [Fact]
    public void A_school_with_one_spawn_point_always_leaps_there()
    {
        using TestGame game = HomeGame.AtLevel(2);
        var point = new SceneObject("OnlyPoint") { Position = new Vector3(4, 0, 8) };
        FishObj fish = new SceneObject("School").Add<FishObj>(f => f.fishPoints = [point]);

        fish.CreateFish();
        Vector3 first = fish.fishObj!.Position;
        // The second leap is the harder case: the only point is now also the one used last, and
        // there is no other to move to.
        fish.CreateFish();

        Assert.Equal(point.Position, first);
        Assert.Equal(point.Position, fish.fishObj!.Position);
    }

    [Fact]
    public void Saved_lightmaps_of_two_parts_join_one_list_with_the_second_parts_indices_shifted()
    {
        using var world = new TestWorld();
        LightmapSave first = Part("First", maps: 2, rendererIndex: 1);
        LightmapSave second = Part("Second", maps: 3, rendererIndex: 2);

        // The first part brings two maps, so the second part's indices move up by 2: its renderer
        // goes from 2 to 4, and its first map lands at place 2 of the five.
        LightmapLoad.LoadLightmap([first, second]);

        Assert.Equal(5, world.World.Graphics.Atmosphere.Lightmaps.Count);
        Assert.Equal(1, first.rendererData![0].renderer.LightmapIndex);
        Assert.Equal(4, second.rendererData![0].renderer.LightmapIndex);
        Assert.Same(second.textureData![0].lightmapFar, world.World.Graphics.Atmosphere.Lightmaps[2].Color);
    }

    /// <summary>
    /// Builds a part with one child whose lightmap index counts within that part, so rendererIndex
    /// must be below maps. The index is recorded from the renderer before any joining shifts it.
    /// </summary>
    private static LightmapSave Part(string name, int maps, int rendererIndex)
    {
        var part = new SceneObject(name, new SceneObject("Rock"));
        part.Find("Rock")!.Add<MeshRenderer>(r => (r.LightmapIndex, r.LightmapTiling) = (rendererIndex, new Vector4(0.5f, 0.5f, 0, 0)));
        LightmapSave save = part.Add<LightmapSave>();
        save.rendererData = [];
        LightmapSave.UpdatelightmapRendererData(part, save.rendererData);
        save.textureData = [.. Enumerable.Range(0, maps).Select(i => new LightmapTextureData(new VectorTexture($"{name}Near{i}", Vector2.One, Svg), new VectorTexture($"{name}Far{i}", Vector2.One, Svg)))];
        return save;
    }

    /// <summary>
    /// An empty drawing is enough, since the textures are compared by reference and their content
    /// plays no role.
    /// </summary>
    private const string Svg = "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 1 1\"/>";
}
