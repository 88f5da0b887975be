namespace Humans;

/// <summary>Something that is set off, such as a trap or a charge.</summary>
public interface IInitiatedObject
{
    event Action? Initiated;
}
