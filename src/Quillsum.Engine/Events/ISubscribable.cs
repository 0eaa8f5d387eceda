namespace Quillsum.Engine;

/// <summary>Something handlers of one shape can be added to and taken from, such as an event of a message bus.</summary>
public interface ISubscribable<in THandler>
    where THandler : Delegate
{
    void Subscribe(THandler handler);

    void Unsubscribe(THandler handler);
}
