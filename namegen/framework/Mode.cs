namespace Vorlex.Scripts;

/// <summary>How a part makes its piece.</summary>
public enum Mode
{
    /// <summary>Invented, in lower case, by a chain taught the list.</summary>
    Markov,

    /// <summary>One of the list's distinct entries, as stored.</summary>
    Item,

    /// <summary>Either, by the toss of a coin on every call.</summary>
    MarkovOrItem,
}

/// <summary>Descriptive only: chains always work letter by letter.</summary>
public enum MarkovMode
{
    Letter,
    Word,
}
