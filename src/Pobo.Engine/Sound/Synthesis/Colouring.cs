namespace Pobo.Engine;

/// <summary>The filter that an instrument is heard through.</summary>
internal enum Colouring
{
    None,

    /// <summary>What lies near the pitch.</summary>
    Band,

    /// <summary>What lies below the pitch.</summary>
    Low,

    /// <summary>The two resonances of a mouth.</summary>
    Vowels,
}
