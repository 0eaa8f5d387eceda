/*
 * Checks that a task set, a sign, a written sum and a cell of the fact map all lead to the same
 * Operation. Unknown kinds and signs are covered as well, since they must not fall back to
 * addition or subtraction.
 */
using Quillsum.Content;
using Quillsum.Parents;

namespace Quillsum.Tests.Content;

public class OperationTests
{
    [Fact]
    public void Every_task_set_has_its_operation_and_every_task_is_that_operation_of_its_numbers()
    {
        Assert.All(TaskSet.Data, set =>
        {
            Assert.Same(Operation.Of(set.SetType), set.Operation);
            Assert.All(set.Tasks, t => Assert.Equal(t.Result, set.Operation.Apply(t.A, t.B)));
        });
        // The first sets must bring the operations in the same order as Operation.All.
        Assert.Equal(Operation.All, TaskSet.Data.Take(Operation.All.Count).Select(s => s.Operation));
    }

    [Fact]
    public void A_kind_of_task_without_an_operation_is_refused_instead_of_taken_for_another()
    {
        var example = new ExampleResult(new SimpleMathTaskCore(7, 2, 5), SimpleMathSetType.Unknown);

        // Throws although the task carries the result 5, while a fact with an unknown sign answers
        // 0.
        Assert.Throws<ArgumentOutOfRangeException>(() => example.CorrectAnswer);
        Assert.Null(Operation.OfSign('*'));
        Assert.Equal(0, new FactKeyModel('*', 7, 2).Answer);
    }

    [Theory]
    [InlineData('+', 7, 8, 15, "7 + 8")]
    [InlineData('-', 12, 4, 8, "12 - 4")]
    public void A_sum_is_signed_and_answered_by_its_operation(char sign, int a, int b, int answer, string written)
    {
        var operation = Operation.OfSign(sign)!;
        var fact = new FactKeyModel(sign, a, b);

        Assert.Equal(answer, fact.Answer);
        Assert.Equal(written, fact.ToString());
        Assert.Equal(written + " = ?", new ExampleResult(new SimpleMathTaskCore(a, b, answer), operation.Type).ToString());
        // FactAt takes offsets, column first: for 12 - 4 the column comes from 4 and the row from
        // 12, each less the first value on its axis.
        Assert.Equal(operation, FactMapPainter.FactAt(sign, b - operation.Axes.FirstColumn, a - operation.Axes.FirstRow)!.Value.Operation);
    }
}
