/*
 * Exercises the parents' gate model without a screen: a multiplication question, a two-digit
 * keypad and a rest after repeated wrong answers. The gate reads its time from the test's own
 * field, so a test moves the clock by adding to it.
 */
using Quillsum.Content;
using Quillsum.Parents;

namespace Quillsum.Tests.Parents;

public class ParentGateTests
{
    private double now;

    private ParentGateModel Gate()
    {
        // The fixed seed repeats the same questions on each run, which the check for a changed
        // answer relies on.
        var gate = new ParentGateModel(new SystemRandomSource(3), () => now);
        gate.NewQuestion();
        return gate;
    }

    private static void Type(ParentGateModel gate, int number)
    {
        foreach (var c in number.ToString(System.Globalization.CultureInfo.InvariantCulture))
        {
            gate.Digit(c - '0');
        }
    }

    [Fact]
    public void The_product_typed_in_opens_the_door()
    {
        var gate = Gate();
        Assert.InRange(gate.A, 3, 9);
        Assert.InRange(gate.B, 3, 9);

        Type(gate, gate.Answer);

        Assert.True(gate.Submit());
        Assert.True(gate.IsOpen);
    }

    [Fact]
    public void A_wrong_answer_asks_a_new_question_so_guessing_does_not_add_up()
    {
        var gate = Gate();
        var asked = gate.Answer;

        // What a child who adds would answer.
        Type(gate, gate.A + gate.B);

        Assert.False(gate.Submit());
        Assert.False(gate.IsOpen);
        Assert.True(gate.WasWrong);
        Assert.Equal("", gate.Typed);
        Assert.NotEqual(asked, gate.Answer);
    }

    [Fact]
    public void Three_wrong_answers_in_a_row_rest_the_keypad_for_half_a_minute()
    {
        var gate = Gate();
        for (var i = 0; i < ParentGateModel.WRONG_LIMIT; i++)
        {
            Type(gate, gate.Answer + 1);
            gate.Submit();
        }

        Assert.True(gate.IsResting);
        // Even the right answer is dropped while the keypad rests, so nothing is left typed when
        // the rest ends.
        Type(gate, gate.Answer);
        Assert.False(gate.Submit());
        Assert.Equal("", gate.Typed);

        now += ParentGateModel.REST_SECONDS;
        Assert.False(gate.IsResting);
        Type(gate, gate.Answer);
        Assert.True(gate.Submit());
    }

    [Fact]
    public void Typing_keeps_to_two_digits_with_no_leading_zero_and_erasing_takes_the_last()
    {
        var gate = Gate();

        // The 0 is refused as a leading zero, 4 and 2 are kept, and 7 is a third digit and is
        // dropped.
        gate.Digit(0);
        gate.Digit(4);
        gate.Digit(2);
        gate.Digit(7);
        Assert.Equal("42", gate.Typed);

        gate.Erase();
        Assert.Equal("4", gate.Typed);
        Assert.False(Gate().Submit());
    }
}
