/*
 * Tests how MainCameraHelper fits two orthographic cameras and the background picture to the
 * screen's ratio, and checks the table of devices it looks in. The theory sizes the screen, builds
 * cameras and picture with authored values, adds the helper and compares the three results.
 */
using System.Numerics;
using Quillsum.Engine;
using Quillsum.UI;

namespace Quillsum.Tests.UI;

public class MainCameraHelperTests
{
    private const float AuthoredBackground = 5.0f;
    private const float AuthoredGame = 5.5f;

    /// <summary>
    /// Width and height can be swapped without changing the result. At 1080 by 1920 the authored
    /// values stay, while at 1080 by 2400 the game camera alone changes, from 5.5 to 6.5.
    /// </summary>
    [Theory]
    [InlineData(1536, 2048, 4.25f, 5.3f, 1f)]
    [InlineData(2048, 1536, 4.25f, 5.3f, 1f)]
    [InlineData(1080, 1920, AuthoredBackground, AuthoredGame, 1.2f)]
    [InlineData(1080, 2220, 5.1f, 6.2f, 1f)]
    [InlineData(1080, 2250, 5.1f, 6.3f, 1f)]
    [InlineData(1080, 2196, 5.1f, 6.0f, 1f)]
    [InlineData(1080, 2400, AuthoredBackground, 6.5f, 1.2f)]
    public void Fits_the_cameras_and_background_to_the_screen_ratio_when_created(
        int width, int height, float background, float game, float backgroundScale)
    {
        var host = new HeadlessHost();
        // The screen gets its size before the root is added, because no frame runs afterwards: the
        // fit must happen on adding.
        host.Engine.Screen.Resize(width, height);
        var root = new GameObject("Cameras");
        var first = new GameObject("Background Camera", root).AddComponent<Camera>();
        first.OrthographicSize = AuthoredBackground;
        var second = new GameObject("Game Camera", root).AddComponent<Camera>();
        second.OrthographicSize = AuthoredGame;
        var picture = new GameObject("Background", root);
        picture.AddComponent<SpriteRenderer>();
        picture.Rect.LocalScale = new Vector2(1.2f, 1.2f);
        root.AddComponent<MainCameraHelper>();

        host.Engine.AddRoot(root);

        Assert.Equal(background, first.OrthographicSize);
        Assert.Equal(game, second.OrthographicSize);
        Assert.Equal(new Vector2(backgroundScale, backgroundScale), picture.Rect.LocalScale);
    }

    [Fact]
    public void The_table_is_sorted_and_has_the_23_ratios()
    {
        var devices = new MainCameraHelper().devices;
        Assert.Equal(23, devices.Count);
        // OrderBy is stable, so this holds for any table whose ratios do not fall from one row to
        // the next.
        Assert.Equal(devices.OrderBy(d => d.Aspect), devices);
        Assert.All(devices, d => Assert.Equal(1f, d.PrefferedBackgroundScale));
    }
}
