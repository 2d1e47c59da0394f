namespace Crownmarch.Platform.Storage;

/// <summary>What can go wrong with the preferences' file.</summary>
public enum StorageFault
{
    /// <summary>It made no sense, and has been set aside under another name.</summary>
    Damaged,

    /// <summary>It could be neither read nor set aside.</summary>
    Unreadable,
    Unwritable,
}
