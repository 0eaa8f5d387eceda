
/*
 * Tests how AnimationEventInvoker.TryInvoke finds a receiver's method from the name and argument
 * of an animation event and calls it. The nested receivers offer public, internal, private and
 * inherited methods that each note their call in a shared list. The return value tells whether a
 * method was called.
 */
namespace Quillsum.Engine.Tests.Animation;

public class AnimationEventInvokerTests
{
    private enum Mood
    {
        Calm,
        Happy,
    }

    private class BaseReceiver
    {
        public List<string> Calls { get; } = [];

        /// <summary>
        /// Private in the base class, so a reflection lookup on Receiver alone does not return it;
        /// the base types have to be searched too.
        /// </summary>
        private void AnimationEventStop() => Calls.Add("base stop");
    }

    private sealed class Receiver : BaseReceiver
    {
        public void Event_GameState() => Calls.Add("state");

        public void Show(string text) => Calls.Add($"text {text}");

        public void Show(int number) => Calls.Add($"int {number}");

        public void Show() => Calls.Add("plain");

        internal void Scale(float factor) => Calls.Add($"float {factor}");

        private void Feel(Mood mood) => Calls.Add($"mood {mood}");

        public void Fail() => throw new InvalidOperationException("from the receiver");
    }

    /// <summary>
    /// A matching parameter type wins. Show has no float overload, so 1.5f falls back to the plain
    /// one. Scale has no plain overload, so a missing argument becomes 0. An int reaches an enum
    /// parameter as its member: 1 gives Happy.
    /// </summary>
    [Theory]
    [InlineData("Event_GameState", null, "state")]
    [InlineData("AnimationEventStop", null, "base stop")]
    [InlineData("Show", null, "plain")]
    [InlineData("Show", "hello", "text hello")]
    [InlineData("Show", 7, "int 7")]
    [InlineData("Show", 1.5f, "plain")]
    [InlineData("Scale", 2.5f, "float 2.5")]
    [InlineData("Scale", null, "float 0")]
    [InlineData("Feel", 1, "mood Happy")]
    public void The_overload_is_chosen_by_the_argument(string name, object? argument, string expected)
    {
        var receiver = new Receiver();
        var animationEvent = argument switch
        {
            null => new AnimationEvent(0f, name),
            string s => new AnimationEvent(0f, name, s),
            int i => new AnimationEvent(0f, name, i),
            float f => new AnimationEvent(0f, name, f),
            _ => throw new ArgumentException("argument"),
        };

        Assert.True(AnimationEventInvoker.TryInvoke(receiver, animationEvent));
        // The second call must resolve to the same method as the first, which covers repeated
        // events on one receiver.
        Assert.True(AnimationEventInvoker.TryInvoke(receiver, animationEvent));

        Assert.Equal([expected, expected], receiver.Calls);
    }

    [Fact]
    public void A_missing_operation_or_an_argument_of_the_wrong_kind_is_not_called()
    {
        var receiver = new Receiver();

        Assert.False(AnimationEventInvoker.TryInvoke(receiver, new AnimationEvent(0f, "Nothing")));
        // Text cannot become a float and Scale has no overload without parameters, so nothing is
        // left to call.
        Assert.False(AnimationEventInvoker.TryInvoke(receiver, new AnimationEvent(0f, "Scale", "text")));
        Assert.Empty(receiver.Calls);
    }

    [Fact]
    public void Exceptions_of_the_operation_come_through_unwrapped()
    {
        // Assert.Throws accepts only the exact type, so an error wrapped in
        // TargetInvocationException by a reflection call would fail here.
        var error = Assert.Throws<InvalidOperationException>(() =>
            AnimationEventInvoker.TryInvoke(new Receiver(), new AnimationEvent(0f, "Fail")));

        Assert.Equal("from the receiver", error.Message);
    }
}
