/*
 * Plays puzzles through PlayFixture and compares the voice requests with the clips that the
 * current example, popup or answer should give. Start writes the settings file and then opens the
 * first puzzle. Said takes the requests made since the last look, and SaidToTheEnd first waits for
 * the voice to fall silent. Both empty the list, so their order within a test decides which step a
 * clip is counted for.
 */
using Quillsum.Engine;
using Quillsum.Scenes.Panels;
using Quillsum.Scenes.Play;
using Quillsum.Session;
using Quillsum.Tests.Scenes.Play;
using Quillsum.Voice;

namespace Quillsum.Tests.Voice;

/// <summary>The voice in a puzzle, frame by frame: the sum when it appears, the repeat, a tap, a popup, the focus and the pointer.</summary>
public sealed class ReadAloudPlayTests : IDisposable
{
    private readonly PlayFixture game = new();

    public void Dispose() => game.Dispose();

    private VoiceQueue Voice => game.Host.Engine.Audio.Voice;

    /// <summary>Starts the first puzzle for a child who has reading aloud on (chosen before: the first child takes the folder's settings).</summary>
    private void Start(bool readAloud = true)
    {
        // The file must be there before the game starts, since the setting is read from it. The
        // words are spelled out because a bool formats as True, which is not valid JSON.
        File.WriteAllText(Path.Combine(game.Platform.DataDirectory, Quillsum.UI.ComfortSettingsFile.FILE_NAME), $"{{ \"ReadAloud\": {(readAloud ? "true" : "false")} }}");
        game.Start(1);
    }

    /// <summary>
    /// Builds the expected clips from the example on screen at the moment of the call, so it has to
    /// be called after the game has moved on to the sum in question. A sum gives four clips, which
    /// is why the tests compare the last four.
    /// </summary>
    private string[] SumClips()
    {
        var e = game.Example.CurrentExample!;
        return SpokenSum.ClipNames(e.A, e.OperatorType, e.B).Select(n => "English/" + n).ToArray();
    }

    /// <summary>The voice requests since the last look, as clip names and "stop".</summary>
    private List<string> Said() => game.Host.Engine.Audio.DrainRequests()
        .Select(r => r switch
        {
            VoicePlayRequest p => p.Clip.Name,
            StopRequest { SourceId: VoiceQueue.SOURCE_ID } => "stop",
            _ => null,
        })
        .OfType<string>()
        .ToList();

    private List<string> SaidToTheEnd()
    {
        // Two frames give the voice time to begin; without them IsSpeaking could still be false
        // and the wait would end at once.
        game.Host.RunFrames(2);
        game.Host.RunUntil(() => !Voice.IsSpeaking);
        return Said();
    }

    [Fact]
    public void The_first_example_is_said_when_it_appears_and_again_from_the_speaker_button_and_the_key_R()
    {
        Start();

        var first = SaidToTheEnd();
        // Other phrases may come before the sum, so the end of the list is compared.
        Assert.Equal(SumClips(), first.TakeLast(4));
        Assert.DoesNotContain("stop", first);

        game.Host.Click($"{ReadAloudControl.NAME}/Speaker");
        var repeated = SaidToTheEnd();
        // Keeps the clips of the sum and leaves out whatever else the button has read.
        Assert.Equal(SumClips(), repeated.Where(c => c.Contains("/Sum.", StringComparison.Ordinal)));

        game.Host.Press(Key.R);
        Assert.Equal(SumClips(), SaidToTheEnd().Where(c => c.Contains("/Sum.", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_tap_on_an_answer_silences_the_sum_and_the_next_example_is_said_after_the_popups()
    {
        Start();
        game.Host.RunFrames(2);
        Assert.True(Voice.IsSpeaking);
        // Drops the requests made so far, so that a stop caused by the tap comes first in the next
        // list.
        Said();

        // Answered while the sum is still being spoken. The stop must precede any other voice
        // request.
        game.Correct();
        Assert.Equal("stop", Said()[0]);
        game.CloseAllPopups();

        // SumClips is evaluated first, and by then the popups are closed and the next example is
        // the current one.
        Assert.Equal(SumClips(), SaidToTheEnd().TakeLast(4));
    }

    [Fact]
    public void The_pause_popup_says_its_title_and_its_line_when_it_opens()
    {
        Start();
        SaidToTheEnd();

        game.Key(Key.Escape);

        Assert.Equal(SinglePlayerMenuModeType.Paused, game.Mode);
        // Stops are left out, because opening the popup may cut off other speech, and what follows
        // the title and the line is not checked.
        Assert.Equal(["English/Play.Pause", "English/Play.PauseText"], SaidToTheEnd().Where(c => c != "stop").Take(2));
    }

    [Fact]
    public void An_award_popup_says_what_the_award_is_for_and_the_gift_says_how_many_retries_it_adds()
    {
        Start();
        SaidToTheEnd();
        var popups = new List<(int Code, List<string> Said)>();
        // Solves the whole puzzle and notes what each popup says. The guard ends the loop after
        // 200 answers if the puzzle does not get solved, so a fault fails the test instead of
        // hanging it.
        for (var guard = 0; guard < 200 && !game.Control.PuzzleIsSolved; guard++)
        {
            game.Correct();
            while (game.Mode == SinglePlayerMenuModeType.Achievement)
            {
                // The code is read while the popup is open, because it is taken from the head of
                // the queue.
                var code = game.Control.AchievementQueue[0];
                popups.Add((code, SaidToTheEnd()));
                game.ClosePopup();
            }
        }

        // Codes below 1000 are treated as awards, and code 1000 is the gift.
        var (award, awardSaid) = popups.First(p => p.Code < 1000);
        var title = awardSaid.IndexOf("English/" + AwardCard.NEW_HEADING);
        Assert.True(title >= 0, string.Join(", ", awardSaid));
        // The description must follow the heading directly. Its number has at least two digits, so
        // award 7 would be Award.07.Description.
        Assert.Equal($"English/Award.{award:00}.Description", awardSaid[title + 1]);

        // Single also demands that the gift appears exactly once in the puzzle.
        var gift = popups.Single(p => p.Code == 1000).Said;
        var retries = game.Host.Engine.Find(PlayLocalScene.NAME)!.GetComponentInChildren<RetriesAdded>(includeInactive: true)!;
        // The number is taken from the label on screen: "+3" becomes "3", and the clip expected
        // after the line is Sum.N3.
        var added = retries.retriesText2!.Content.TrimStart('+', ' ');
        var line = gift.IndexOf("English/" + RetriesAdded.localeKey);
        Assert.True(line >= 0, string.Join(", ", gift));
        Assert.Equal($"English/Sum.N{added}", gift[line + 1]);
    }

    [Fact]
    public void An_answer_says_its_number_when_the_focus_comes_to_it_or_the_pointer_rests_on_it()
    {
        Start();
        SaidToTheEnd();

        // Presses Tab until an answer has the focus, at most 12 times. A missing focus gives null,
        // which also counts as not there yet. Said at the start of each round throws away the
        // labels passed on the way.
        for (var guard = 0; guard < 12 && game.Host.Engine.Focus.Current?.GameObject.Name.StartsWith("Option", StringComparison.Ordinal) != true; guard++)
        {
            Said();
            game.Host.Press(Key.Tab);
            game.Host.RunFrames(1);
        }

        var focused = game.Host.Engine.Focus.Current!.GameObject;
        // The first text that is not empty is the number shown on the answer.
        var number = focused.GetComponentsInChildren<Text>().First(t => t.Content.Length > 0).Content;
        Assert.Equal($"English/Sum.N{number}", SaidToTheEnd().Last());

        var option = game.Host.Engine.Find("PlayLocal/Canvas/Answers/OptionD")!;
        var shown = option.GetComponentsInChildren<Text>().First(t => t.Content.Length > 0).Content;
        var centre = game.Host.ScreenCenterOf(option);
        game.Host.Engine.Input.PointerMove(centre.X, centre.Y);
        game.Host.RunFrames((int)(0.4f / HeadlessHost.FrameTime));
        // Nothing is said after 0.4 seconds of rest, and the number has been said after another
        // 0.2, so the delay must lie between 0.4 and about 0.6 seconds.
        Assert.Empty(Said());
        game.Host.RunFrames((int)(0.2f / HeadlessHost.FrameTime));
        Assert.Equal([$"English/Sum.N{shown}"], SaidToTheEnd());
        game.Host.RunFrames(60);
        // A pointer that stays where it is does not repeat the number.
        Assert.Empty(Said());

        // Tapped at once, the pointer stays on the right answer: the next sum is said, not the answer's label.
        var right = game.Host.Engine.Find($"PlayLocal/Canvas/Answers/Option{PlayScreen.Letters[game.CorrectIndex]}")!;
        // Taken before the tap, since CurrentExample is a different sum afterwards.
        var label = $"English/Sum.N{game.Example.CurrentExample!.CorrectAnswer}";
        var on = game.Host.ScreenCenterOf(right);
        // Moves the pointer away and waits 40 frames, so that its return to the answer starts a
        // new rest.
        game.Host.Engine.Input.PointerMove(270, 2);
        game.Host.RunFrames(40);
        game.Host.Engine.Input.PointerMove(on.X, on.Y);
        // Five frames are far shorter than the delay, so the tap comes before the label would be
        // said.
        game.Host.RunFrames(5);
        game.Host.ClickAt(on);
        game.Settle();
        game.CloseAllPopups();
        var after = SaidToTheEnd();
        Assert.Equal(SumClips(), after.TakeLast(4));
        // The last four clips are left out of this check, because the next sum may contain the
        // same number as the answer.
        Assert.DoesNotContain(label, after.SkipLast(4));
    }

    [Fact]
    public void With_read_aloud_off_nothing_is_said_and_the_speaker_button_is_hidden()
    {
        Start(readAloud: false);
        // Asks for the repeat by key, which must stay silent as well while reading aloud is off.
        game.Host.Press(Key.R);
        game.Host.RunFrames(60);

        Assert.Empty(Said());
        Assert.False(game.Host.Engine.Find($"{ReadAloudControl.NAME}/Speaker")!.ActiveInHierarchy);
    }
}
