namespace Tessivar.Game;

/// <summary>The progress of one pet.</summary>
public sealed class MyPet : PetFields
{
    public void Copy(MyPet_T t) => RecordCopy.Fields<PetFields>(t, this);
}

/// <summary>The backend's twin of <see cref="MyPet"/>.</summary>
public sealed class MyPet_T : PetFields
{
    public void Copy(MyPet t) => RecordCopy.Fields<PetFields>(t, this);
}
