/*
 * Follows textures from PrepareNow through UploadPrepared to LoadSprite, using a fake loader that
 * records each path it is asked for.
 */
namespace Quillsum.Engine.Tests.Resources;

public sealed class ResourceLoaderTests
{
    [Fact]
    public void Prepared_textures_go_to_the_upload_in_their_order_and_one_declined_stays_first()
    {
        var loads = new List<string>();
        var resources = new ResourceLoader();
        resources.Register("Art/", path =>
        {
            loads.Add(path);
            return new Sprite(new Texture(2, 2, name: path), path);
        });
        resources.PrepareNow("Art/a");
        resources.PrepareNow("Art/b");
        // With upload off the sprite is loaded but never offered below; "Missing/d" has no
        // registered loader, so it appears in neither list.
        resources.PrepareNow("Art/c", upload: false);
        resources.PrepareNow("Missing/d");

        var offered = new List<string>();
        // Declining "Art/b" keeps it at the head of the queue, so the second pass starts with it
        // again and does not repeat "Art/a".
        resources.UploadPrepared(t =>
        {
            offered.Add(t.Name);
            return t.Name != "Art/b";
        });
        resources.UploadPrepared(t =>
        {
            offered.Add(t.Name);
            return true;
        });

        Assert.Equal(["Art/a", "Art/b", "Art/b"], offered);
        // Loaded once each; the scene's own look-up later finds them without drawing again.
        Assert.Same(resources.LoadSprite("Art/c"), resources.LoadSprite("Art/c"));
        Assert.Equal(["Art/a", "Art/b", "Art/c"], loads);
    }
}
