namespace Flagpoint.Content;

/// <summary>The small noises from which the sounds of handling a weapon are put together.</summary>
public enum Foley
{
    Cloth,

    /// <summary>A glove closing on the weapon.</summary>
    Grab,

    Latch,

    /// <summary>Metal running briefly on metal.</summary>
    Slide,

    /// <summary>Something long going into a tube.</summary>
    Scrape,

    /// <summary>A magazine or a round going home.</summary>
    Seat,

    /// <summary>A bolt closing under its spring.</summary>
    Slam,

    /// <summary>The hammer falling on an empty chamber.</summary>
    Hammer,
}
