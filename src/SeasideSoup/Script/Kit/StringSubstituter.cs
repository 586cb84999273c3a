using System.Text;

namespace Vantrel;

/// <summary>Applies the registered handlers again and again, since what one fills in may hold placeholders of its own.</summary>
public class StringSubstituter(int recursionDepth) : IStringSubstituter
{
    /// <summary>
    /// Reused by each call of the string overload, which clears it first.
    /// </summary>
    private readonly StringBuilder builder = new(1024);

    private static List<ISubstitutionHandler> substitutionHandlers => App.Shared<List<ISubstitutionHandler>>();

    public static void RegisterHandler(ISubstitutionHandler handler)
    {
        if (!substitutionHandlers.Contains(handler))
            substitutionHandlers.Add(handler);
    }

    public static void UnregisterHandler(ISubstitutionHandler handler) => substitutionHandlers.Remove(handler);

    public virtual string SubstituteStrings(string input)
    {
        SubstituteStrings(builder.Clear().Append(input));
        return builder.ToString();
    }

    public virtual bool SubstituteStrings(StringBuilder input)
    {
        int passes = 0;
        // With a depth of 5, "{$a}" that becomes "{$b}" and then "x" takes two changing passes and
        // a third that changes nothing. A text that contains its own placeholder stops after five.
        while (passes < recursionDepth && ApplyAll(input))
            passes++;
        return passes > 0;
    }

    private static bool ApplyAll(StringBuilder input)
    {
        bool changed = false;
        // The compound assignment does not short-circuit, so each handler runs, on the text its
        // predecessor left.
        foreach (var handler in substitutionHandlers)
            changed |= handler.SubstituteStrings(input);
        return changed;
    }
}
