namespace Vantrel.Game.Overworld.Actors;

/// <summary>Why a party's way ends before it gets where it was going: each is raised where it happens, with its own words.</summary>
public enum HaltCause
{
    /// <summary>The party it followed is no longer seen.</summary>
    LostFromSight,

    /// <summary>The party it followed went into a settlement to rest.</summary>
    EnteredSettlement,

    /// <summary>The party it followed rests where nobody can reach it.</summary>
    Resting,

    /// <summary>The party it followed joined a battle and stands among its side.</summary>
    Encounter,

    /// <summary>The party it followed scatters in rout.</summary>
    Routed,

    /// <summary>The party it followed was taken prisoner.</summary>
    Captured,

    /// <summary>The party it followed left the map, beaten or disbanded.</summary>
    Gone,

    /// <summary>The settlement it made for is being raided.</summary>
    Raided,

    /// <summary>The settlement it made for is under siege.</summary>
    Besieged,

    /// <summary>The settlement it made for changed hands.</summary>
    Taken,

    /// <summary>No way leads there over the ground.</summary>
    PathFailed,
}
