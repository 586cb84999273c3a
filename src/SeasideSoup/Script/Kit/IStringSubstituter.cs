using System.Text;

namespace Vantrel;

/// <summary>One way of filling in the placeholders of a text.</summary>
public interface ISubstitutionHandler
{
    /// <summary>Tells whether it changed the text.</summary>
    bool SubstituteStrings(StringBuilder input);
}

/// <summary>Fills in the placeholders of a text in every way that is known.</summary>
public interface IStringSubstituter
{
    string SubstituteStrings(string input);

    /// <summary>Tells whether the text changed.</summary>
    bool SubstituteStrings(StringBuilder input);
}
