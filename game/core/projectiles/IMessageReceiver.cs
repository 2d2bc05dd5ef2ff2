namespace Quivren;

/// <summary>A component that listens to the named notices of arrows and of damage.</summary>
public interface IMessageReceiver
{
    void Receive(string message, float value);
}
