namespace Tessivar.Game;

/// <summary>What the records of heroes and of pets have in common: both are collected in fragments and levelled up with them.</summary>
public interface ICompanion
{
    bool New { get; set; }
    string Unique_Id { get; }
    int Level { get; set; }
    float CurrentStack { get; set; }
}
