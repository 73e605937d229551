namespace Tessivar.Game;

/// <summary>An owned stack of loot or of jewels.</summary>
public sealed class MyMaterial : StackFields
{
    public void Copy(MyMaterial_T t) => RecordCopy.Fields<StackFields>(t, this);
}

/// <summary>The backend's twin of <see cref="MyMaterial"/>.</summary>
public sealed class MyMaterial_T : StackFields
{
    public void Copy(MyMaterial t) => RecordCopy.Fields<StackFields>(t, this);
}
