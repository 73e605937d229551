namespace Tessivar.Game;

/// <summary>The progress of one hero.</summary>
public sealed class MySoul : SoulFields
{
    public void Copy(MySoul_T t) => RecordCopy.Fields<SoulFields>(t, this);
}

/// <summary>The backend's twin of <see cref="MySoul"/>.</summary>
public sealed class MySoul_T : SoulFields
{
    public void Copy(MySoul t) => RecordCopy.Fields<SoulFields>(t, this);
}
