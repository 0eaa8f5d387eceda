/*
 * Turns the screen's size into a long-over-short ratio and looks for its row in a fixed table,
 * which sets the sizes of two cameras and the scale of the background sprite. An exact match comes
 * first, then, from 2.00 up, the nearest row below, and past the table's end a fallback size for
 * the second camera.
 */
using System.Numerics;
using Quillsum.Engine;

namespace Quillsum.UI;

/// <summary>Fits the background and game cameras to the screen's ratio once, when created.</summary>
public sealed class MainCameraHelper : Component
{
    public const float CAMERA_FALLBACK_SIZE = 6.5f;

    /// <summary>
    /// Rows must stay in ascending order of Aspect, because the range search in Fit compares
    /// neighbours. Decimal keys let an exact match use plain equality.
    /// </summary>
    public IReadOnlyList<CameraSize> devices { get; } =
    [
        new(1.32m, 5.3f, 4.25f, 1f), new(1.33m, 5.3f, 4.25f, 1f), new(1.34m, 5.3f, 4.25f, 1f),
        new(1.49m, 5.3f, 4.8f, 1f), new(1.50m, 5.3f, 4.8f, 1f), new(1.51m, 5.3f, 4.8f, 1f),
        new(1.89m, 5.7f, 5.1f, 1f), new(1.90m, 5.7f, 5.1f, 1f), new(1.91m, 5.7f, 5.1f, 1f),
        new(1.99m, 6.0f, 5.1f, 1f), new(2.00m, 6.0f, 5.1f, 1f), new(2.01m, 6.0f, 5.1f, 1f),
        new(2.04m, 6.2f, 5.1f, 1f), new(2.05m, 6.2f, 5.1f, 1f), new(2.06m, 6.2f, 5.1f, 1f),
        new(2.07m, 6.3f, 5.1f, 1f), new(2.08m, 6.3f, 5.1f, 1f), new(2.10m, 6.3f, 5.1f, 1f),
        new(2.11m, 6.3f, 5.1f, 1f), new(2.12m, 6.3f, 5.1f, 1f), new(2.15m, 6.5f, 5.1f, 1f),
        new(2.16m, 6.5f, 5.1f, 1f), new(2.17m, 6.5f, 5.1f, 1f),
    ];

    protected override void OnCreated() => Fit(ScreenHelper.GetPortratRatio(Host.Screen.Width, Host.Screen.Height));

    internal void Fit(decimal a)
    {
        // Position decides the role: the first camera found gets the background size, the second
        // PrefferedSize.
        var cameras = GameObject.GetComponentsInChildren<Camera>().ToList();
        var background = GameObject.GetComponentInChildren<SpriteRenderer>();
        var exact = devices.FirstOrDefault(d => d.Aspect == a);
        if (exact is not null)
        {
            Apply(exact, cameras, background);
            return;
        }

        // A 1920 x 1080 screen gives 1.77, which has no row, so its cameras keep the sizes they
        // have.
        if (a < 2.00m)
        {
            return;
        }

        // 2.09 has no row of its own and takes the one for 2.08.
        for (var i = 0; i + 1 < devices.Count; i++)
        {
            if (devices[i].Aspect <= a && a < devices[i + 1].Aspect)
            {
                Apply(devices[i], cameras, background);
                return;
            }
        }

        // Reached above the last row, 2.17: 2400 x 1080 gives 2.22, and only the second camera
        // changes.
        if (cameras.Count > 1)
        {
            cameras[1].OrthographicSize = CAMERA_FALLBACK_SIZE;
        }
    }

    private static void Apply(CameraSize row, List<Camera> cameras, SpriteRenderer? background)
    {
        if (cameras.Count > 0)
        {
            cameras[0].OrthographicSize = row.PrefferedBackgroundSize;
        }

        if (background is not null)
        {
            background.GameObject.Rect.LocalScale = new Vector2(row.PrefferedBackgroundScale, row.PrefferedBackgroundScale);
        }

        if (cameras.Count > 1)
        {
            cameras[1].OrthographicSize = row.PrefferedSize;
        }
    }
}
