namespace Tessivar.Game;

/// <summary>An owned stack of a key, a chest or another important item.</summary>
public sealed class MyImportant : StackFields
{
    public void Copy(MyImportant_T t) => RecordCopy.Fields<StackFields>(t, this);
}

/// <summary>The backend's twin of <see cref="MyImportant"/>.</summary>
public sealed class MyImportant_T : StackFields
{
    public void Copy(MyImportant t) => RecordCopy.Fields<StackFields>(t, this);
}
