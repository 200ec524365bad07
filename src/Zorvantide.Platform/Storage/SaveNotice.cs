namespace Zorvantide.Platform.Storage;

public enum SaveTrouble
{
    /// <summary>The save was damaged and the previous copy was loaded in its place.</summary>
    Restored,

    /// <summary>The save was damaged and no previous copy could be read, so the game starts anew.</summary>
    StartedAnew,

    /// <summary>The disk is full or the folder is read-only; the last good save is untouched.</summary>
    CannotWrite,
}

/// <summary>Something the player must be told about the save, and the folder it concerns.</summary>
public readonly record struct SaveNotice(SaveTrouble Trouble, string Folder);
