namespace Crownmarch.Platform.Storage;

/// <summary>What can go wrong with the preferences' file.</summary>
public enum StorageFault
{
    /// <summary>It made no sense, and has been set aside under another name.</summary>
    Damaged,

    /// <summary>It made no sense, and the folder would not let it be set aside.</summary>
    DamagedKept,

    /// <summary>It, or its folder, could not be read, and nothing is written over it.</summary>
    Unreadable,
    Unwritable,
}
