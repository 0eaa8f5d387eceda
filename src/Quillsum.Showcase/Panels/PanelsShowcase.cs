using Quillsum.Engine;
using Quillsum.Player;
using Quillsum.Progress;
using Quillsum.Session;
using Quillsum.UI;

namespace Quillsum.Showcase;

/// <summary>
/// Shows the panel pages one at a time, each filled with example values as the play scene and the menu would
/// fill them: Right, Space or Enter shows the next page, Left the one before. Outside the game's flow.
/// </summary>
public sealed class PanelsShowcase : Component
{
    private readonly List<(string Name, GameObject Root, Action Fill)> pages = [];
    private int fillAgainIn;

    public Text? caption { get; set; }

    public SpriteManager? sprites { get; set; }

    public int Current { get; private set; } = -1;

    /// <summary>The page first shown.</summary>
    public int StartPage { get; set; }

    public IReadOnlyList<string> Names => [.. pages.Select(p => p.Name)];

    public GameObject PageRoot(int index) => pages[index].Root;

    public void Add(string name, GameObject root, Action fill)
    {
        root.SetActive(false);
        pages.Add((name, root, fill));
    }

    /// <summary>Shows page <paramref name="index"/> (wrapping round) and fills it again, so texts follow a change of language.</summary>
    public void Show(int index)
    {
        if (pages.Count == 0)
        {
            return;
        }

        index = ((index % pages.Count) + pages.Count) % pages.Count;
        if ((uint)Current < (uint)pages.Count)
        {
            pages[Current].Root.SetActive(false);
        }

        Current = index;
        var page = pages[index];
        page.Root.SetActive(true);
        page.Fill();
        // Parts that set themselves up when they start (the level stars) start a frame or two later: fill once more then.
        fillAgainIn = 2;
        if (caption?.GetComponent<LocalizedText>() is { } shown)
        {
            shown.SetArguments(index + 1, pages.Count, page.Name);
        }
    }

    protected override void OnStarted()
    {
        sprites ??= new SpriteManager(Host.Resources);
        if (PlayerData.Data is { } data && data.CurrentLevel < 0)
        {
            data.CurrentLevel = 1;
        }

        Show(StartPage);
    }

    protected override void OnUpdate()
    {
        if (fillAgainIn > 0 && --fillAgainIn == 0 && (uint)Current < (uint)pages.Count)
        {
            pages[Current].Fill();
        }

        var input = Host.Input;
        if (input.Consume(Key.Right) || input.Consume(Key.Space) || input.Consume(Key.Enter))
        {
            Show(Current + 1);
        }
        else if (input.Consume(Key.Left))
        {
            Show(Current - 1);
        }
    }
}
