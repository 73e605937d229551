namespace Tessivar.Content;

/// <summary>Lets a chapter's scenes call the cast by their bare names, some of which also name a figure's class.</summary>
public abstract class ChapterScript
{
    protected const Role Marsen = Role.Marsen;
    protected const Role Natalia = Role.Natalia;
    protected const Role Luna = Role.Luna;
    protected const Role Jade = Role.Jade;
    protected const Role Tammy = Role.Tammy;
    protected const Role Isolet = Role.Isolet;
    protected const Role Blacksmith = Role.Blacksmith;
    protected const Role Khan = Role.Khan;
    protected const Role SpiderQueen = Role.SpiderQueen;
    protected const Role Wilhelm = Role.Wilhelm;
    protected const Role Argos = Role.Argos;
    protected const Role Sophie = Role.Sophie;
    protected const Role Arr = Role.Arr;
}
