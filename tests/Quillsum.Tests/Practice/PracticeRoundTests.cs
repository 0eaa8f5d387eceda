/*
 * Plays PracticeRound directly, with no screen, to check its order of sums, its score and the box
 * each sum ends in. Round starts one from a planned list, Right and Wrong answer whatever sum is
 * current, and the tests follow Current, Count and Boxes as they go. A wrong answer leaves the
 * same sum current, so each Wrong must be followed by a right answer before the round moves on.
 */
using Quillsum.Parents;
using Quillsum.Practice;

namespace Quillsum.Tests.Practice;

public class PracticeRoundTests
{
    private static readonly DateOnly Today = new(2026, 3, 14);

    /// <summary>
    /// Gives 1 + 1, 2 + 1 and so on, all different, so a sum can be told by its place in the list.
    /// </summary>
    private static List<FactKeyModel> Sums(int count) => Enumerable.Range(1, count).Select(i => new FactKeyModel('+', i, 1)).ToList();

    /// <summary>
    /// Without boxes each sum starts as new; a first right answer then puts it in box 2 and a miss
    /// in box 1.
    /// </summary>
    private static PracticeRound Round(List<FactKeyModel> planned, Dictionary<FactKeyModel, PracticeBoxModel>? boxes = null) =>
        new(planned, boxes ?? [], PracticeSettingsModel.Default, Today);

    private static void Right(PracticeRound round, double seconds = 1) => round.Answer(round.Current.Answer, seconds);

    private static void Wrong(PracticeRound round) => round.Answer(round.Current.Answer + 1, 1);

    [Fact]
    public void A_missed_sum_comes_back_once_two_examples_later_and_its_second_showing_moves_nothing()
    {
        var planned = Sums(12);
        var round = Round(planned);

        Wrong(round);
        // The right answer after a miss is a second try: it moves the round on but leaves no box,
        // because the miss has already set it.
        var second = round.Answer(planned[0].Answer, 1);
        Right(round);
        Right(round);

        Assert.Equal((false, true, (PracticeBoxModel?)null), (second.FirstTry, second.Right, second.BoxAfter));
        Assert.Equal(planned[0], round.Current);
        Assert.True(round.CurrentIsComeback);
        Wrong(round); // missed again: no third showing
        var comeback = round.Answer(planned[0].Answer, 1);
        Assert.Null(comeback.BoxAfter);
        while (!round.Finished)
        {
            Assert.False(round.CurrentIsComeback);
            Right(round);
        }

        // Twelve planned sums and one comeback. Only planned sums right at the first try count, so
        // the missed one leaves eleven.
        Assert.Equal(13, round.Count);
        Assert.Equal(11, round.RightFirst);
        Assert.Equal(1, round.Boxes[planned[0]].Box);
        Assert.Equal(2, round.Boxes[planned[1]].Box);
    }

    [Fact]
    public void Near_the_end_a_comeback_goes_last_and_a_miss_on_the_very_last_example_has_none()
    {
        var planned = Sums(3);
        var round = Round(planned);
        Right(round);
        // Only one planned sum is left after this one, too few for a gap of two, so the comeback
        // goes to the end. The order becomes 1, 2, 3, then 2 and 3 again, five in all.
        Wrong(round);
        Right(round);
        Wrong(round); // the last planned sum: its comeback follows the other one
        Right(round);
        Assert.Equal((planned[1], true), (round.Current, round.CurrentIsComeback));
        Right(round);
        Assert.Equal((planned[2], true), (round.Current, round.CurrentIsComeback));
        Right(round);
        Assert.True(round.Finished);
        Assert.Equal(5, round.Count);

        var shortRound = Round(Sums(2));
        Right(shortRound);
        // Nothing follows this sum, so a comeback would repeat it at once; the round therefore
        // stays at two.
        Wrong(shortRound);
        Right(shortRound);
        Assert.True(shortRound.Finished);
        Assert.Equal(2, shortRound.Count);
    }

    [Fact]
    public void Stars_and_fast_answers_count_the_planned_sums_only()
    {
        var planned = Sums(10);
        var round = Round(planned);
        Wrong(round);
        Right(round);
        // The nine remaining planned sums: five take 1 second and count as fast, four take 5
        // seconds and do not.
        for (var i = 0; i < 9; i++)
        {
            Right(round, seconds: i < 5 ? 1 : 5);
        }

        Right(round); // the comeback

        Assert.True(round.Finished);
        // The second try and the comeback also took 1 second each, yet Fast stays at 5. Nine of
        // ten right at the first try is enough for three stars.
        Assert.Equal((9, 5, 3), (round.RightFirst, round.Fast, round.Stars));
        // New sums answered right reach box 2 only, far from the box that counts as known.
        Assert.Equal(0, round.KnownOf(planned));
    }

    [Fact]
    public void A_sum_in_the_fourth_box_answered_right_and_fast_becomes_known()
    {
        var sum = new FactKeyModel('-', 9, 4);
        // One step below the last box, last practised a week ago.
        var boxes = new Dictionary<FactKeyModel, PracticeBoxModel> { [sum] = new(sum, 4, Today.AddDays(-7), Today.AddDays(-7)) };
        var round = Round([sum], boxes);

        // 9 - 4 is 5, and 2.9 seconds is quick enough under the default settings; both are needed
        // for the step into box 5.
        var result = round.Answer(5, 2.9);

        Assert.Equal(5, result.BoxAfter!.Value.Box);
        Assert.Equal(1, round.KnownOf([sum]));
    }
}
