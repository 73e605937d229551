namespace Tessivar.Game;

/// <summary>An owned piece of equipment.</summary>
public sealed class MyEquipment : EquipmentFields
{
    public void Copy(MyEquipment_T t) => RecordCopy.Fields<EquipmentFields>(t, this);
}

/// <summary>The backend's twin of <see cref="MyEquipment"/>.</summary>
public sealed class MyEquipment_T : EquipmentFields
{
    public void Copy(MyEquipment t) => RecordCopy.Fields<EquipmentFields>(t, this);
}
