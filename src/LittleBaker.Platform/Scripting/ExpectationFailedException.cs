namespace LittleBaker.Platform.Scripting;

/// <summary>An expectation that did not hold; the message says what was expected and what was found.</summary>
public sealed class ExpectationFailedException : Exception
{
    public ExpectationFailedException(string message) : base(message) { }
}
