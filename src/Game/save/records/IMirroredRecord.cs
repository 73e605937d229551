namespace Tessivar.Game;

/// <summary>A saved record that also has a row in a backend table.</summary>
public interface IMirroredRecord
{
    /// <summary>The key of that row: empty until the backend has given one, and never written to the file.</summary>
    string inDate { get; set; }
}
