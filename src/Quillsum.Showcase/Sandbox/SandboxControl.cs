/*
 * Runs the masked picture on one piece of shared state, the list of cells still closed. Starting,
 * or pressing Escape, refills that list in shuffled order and paints the mask white; a right
 * answer takes the last cell, paints its block black and plays the burst over it. Presses are
 * counted apart from answers, because they arrive through CountPress and not UI_Answer. The scene
 * sets the properties from outside, and null ones are skipped.
 */
using System.Numerics;
using Quillsum.Engine;
using Quillsum.Session;
using Quillsum.Sound;

namespace Quillsum.Showcase;

/// <summary>
/// The sandbox's behaviour: the right answer opens a cell of the masked picture with a sparkle, a wrong one
/// plays the gentle sound, presses are counted by an animation event, Escape closes the picture again.
/// </summary>
public sealed class SandboxControl : Component
{
    public const int COLUMNS = 10;
    public const int ROWS = 12;
    public const int CORRECT_ANSWER = 12;

    /// <summary>
    /// The fixed seed gives each new control the same sequence of shuffles; a refill goes on from
    /// where the last one stopped, so its order differs.
    /// </summary>
    private readonly Random order = new(7);
    private readonly List<int> closed = [];

    public Image? Picture { get; set; }

    public Texture? Mask { get; set; }

    public LocalizedText? OpenedLabel { get; set; }

    public LocalizedText? PressesLabel { get; set; }

    public ParticleEffect? Burst { get; set; }

    public AudioSource? Voice { get; set; }

    /// <summary>The camera the sparkles are seen through.</summary>
    public Camera? GameCamera { get; set; }

    public Image? SoundIcon { get; set; }

    public Sprite? SoundOn { get; set; }

    public Sprite? SoundOff { get; set; }

    public int Presses { get; private set; }

    /// <summary>
    /// Derived from the list, so the two cannot drift apart: 117 closed cells of 120 give 3. Before
    /// OnStarted fills the list it reads 120.
    /// </summary>
    public int Opened => (COLUMNS * ROWS) - closed.Count;

    public void UI_Answer(int value)
    {
        if (value != CORRECT_ANSWER)
        {
            Voice?.PlayOneShot(SoundData.Get(SoundData.INCORRECT));
            return;
        }

        Voice?.PlayOneShot(SoundData.Get(SoundData.CORRECT));
        if (closed.Count > 0)
        {
            // The cell leaves the list even when OpenCell returns early for want of a mask or
            // picture, so the count still moves on.
            OpenCell(closed[^1]);
            closed.RemoveAt(closed.Count - 1);
        }

        ShowCounts();
    }

    public bool SoundIsOn { get; private set; } = true;

    public void UI_Sound()
    {
        SoundIsOn = !SoundIsOn;
        var on = SoundIsOn;
        if (on)
        {
            GameEventManager.Event_OnSoundOn();
        }
        else
        {
            GameEventManager.Event_OnSoundOff();
        }

        if (SoundIcon is not null)
        {
            SoundIcon.Sprite = on ? SoundOn : SoundOff;
        }
    }

    /// <summary>Called by the press animation of every answer button.</summary>
    public void CountPress()
    {
        Presses++;
        ShowCounts();
    }

    protected override void OnStarted()
    {
        CloseAll();
        ShowCounts();
    }

    protected override void OnUpdate()
    {
        if (Host.Input.Consume(Key.Escape))
        {
            // Presses is left alone here, so only the opened count goes back to 0.
            CloseAll();
            ShowCounts();
        }
    }

    private void CloseAll()
    {
        closed.Clear();
        closed.AddRange(Enumerable.Range(0, COLUMNS * ROWS).OrderBy(_ => order.Next()));
        Mask?.Fill(new Color32(255, 255, 255));
        Mask?.Apply();
    }

    private void OpenCell(int cell)
    {
        if (Mask is null || Picture is null)
        {
            return;
        }

        var (column, row) = (cell % COLUMNS, cell / COLUMNS);
        // Multiplying before dividing makes each block end where the next begins, though 512
        // divides by neither 10 nor 12. Cell 57 is column 7, row 5: x runs from 358 to 408, y from
        // 213 to 255.
        var x0 = column * Mask.Width / COLUMNS;
        var x1 = (column + 1) * Mask.Width / COLUMNS;
        var y0 = row * Mask.Height / ROWS;
        var y1 = (row + 1) * Mask.Height / ROWS;
        for (var y = y0; y < y1; y++)
        {
            for (var x = x0; x < x1; x++)
            {
                Mask.SetPixel(x, y, new Color32(0, 0, 0));
            }
        }

        Mask.Apply();
        if (Burst is not null && GameCamera is { } camera)
        {
            var rect = Picture.GameObject.Rect.CanvasRect;
            var centre = new Vector2(rect.X + ((column + 0.5f) * rect.Width / COLUMNS), rect.Y + ((row + 0.5f) * rect.Height / ROWS));
            Burst.Play(camera.ScreenToWorld(Host.Screen.CanvasToScreen(centre), Host.Screen));
        }
    }

    private void ShowCounts()
    {
        OpenedLabel?.SetArguments(Opened);
        PressesLabel?.SetArguments(Presses);
    }
}
