/*
 * Checks how PictureCatalog finds methods marked with the Picture attribute and which ones it
 * refuses. The small nested classes at the end are its input, one well-formed and three broken in
 * one way each, and the last test runs it over the game's own pictures.
 */
using Tidesong.Content.Gallery;
using Tidesong.Engine;
using Tidesong.Tools.Gallery;

namespace Tidesong.Tests.Tools.Gallery;

public sealed class PictureCatalogTests
{
    [Fact]
    public void Pictures_are_found_by_name_with_their_size_in_any_class_and_visibility()
    {
        PictureEntry[] pictures = PictureCatalog.Find([typeof(Pictures)]);

        // Home is declared after Wide but comes first, so the order does not follow the
        // declarations. It gives no size and gets 720 by 1280.
        Assert.Equal(["home", "wide"], pictures.Select(picture => picture.Name));
        Assert.Equal((720, 1280), (pictures[0].Width, pictures[0].Height));
        Assert.Equal((1280, 720), (pictures[1].Width, pictures[1].Height));
    }

    [Theory]
    [InlineData(typeof(TakesNothing))]
    [InlineData(typeof(NotStatic))]
    [InlineData(typeof(Twins))]
    public void A_picture_that_cannot_be_set_up_is_refused_by_name(Type pictures)
    {
        var refused = Assert.Throws<InvalidOperationException>(() => PictureCatalog.Find([pictures]));

        Assert.Contains("\"broken\"", refused.Message);
    }

    [Fact]
    public void The_game_registers_no_picture_the_gallery_would_refuse()
    {
        // Find throws on a picture it cannot set up, so this call is already half of the test.
        PictureEntry[] pictures = PictureCatalog.Find(PictureCatalog.GameAssemblies());

        Assert.All(pictures, picture => Assert.True(picture.Width > 0 && picture.Height > 0, $"{picture.Name} has no size"));
    }

    private static class Pictures
    {
        [Picture("wide", Width = 1280, Height = 720)]
        public static void Wide(World world)
        {
        }

        [Picture("home")]
        private static void Home(World world)
        {
        }
    }

    private static class TakesNothing
    {
        [Picture("broken")]
        public static void Broken()
        {
        }
    }

    /// <summary>
    /// Not a static class like its neighbours, because a static class cannot declare the instance
    /// method this case needs.
    /// </summary>
    private sealed class NotStatic
    {
        [Picture("broken")]
        public void Broken(World world)
        {
        }
    }

    /// <summary>
    /// Each method would be accepted alone; the shared name is what must be refused.
    /// </summary>
    private static class Twins
    {
        [Picture("broken")]
        public static void First(World world)
        {
        }

        [Picture("broken")]
        public static void Second(World world)
        {
        }
    }
}
