using System.Reflection;
using System.Reflection.Emit;
using System.Text.Json;
using System.Text.Json.Nodes;
using static Tessivar.Game.All_Data;

namespace Tessivar.Tests;

/// <summary>
/// What comes from outside the saves' files enters the records only through their door, which settles it: the developers' settings
/// as the cloud, the backend and the web API; and no code of the game turns JSON into objects but the saves' reader.
/// </summary>
public sealed class SaveDoorTests() : GameTest(start: false)
{
    private const string NoQuest = "MainQuest_Nope";

    [Fact]
    public void TheDevelopersQuestFromTheSettingsIsSettledAsItEnters()
    {
        Game.Settings = new()
        {
            GameMode = GameSet.Game_Mode.Developer_Editor_NonServer,
            DeveloperSwitches = [DeveloperSwitch.Data_Set],
            DeveloperMainQuest = NoQuest,
        };
        Game.StartCore();

        string saved = (string)JsonNode.Parse(File.ReadAllText(Game.DataPath + FileNameOf(SavePart.SaveData)))!["MainQuestName"]!;
        Assert.Contains(Tables.MainQuest, row => row.Unique_Id == Saves.m_SaveData.MainQuestName);
        Assert.Equal(Saves.m_SaveData.MainQuestName, saved);
        Assert.Contains(Game.Warnings, entry => entry.Message.Contains($"MainQuestName was \"{NoQuest}\"", StringComparison.Ordinal));
    }

    [Fact]
    public void WhatCameFromOutsideCannotBeOpenedOnceItsDoorHasShut()
    {
        Game.StartCore();
        var arrival = new Arrival<GameSet.DataSave>(new() { MainQuestName = NoQuest });
        SaveDoor? kept = null;

        SaveDoor.TakeIn("a test", door => kept = door);

        Assert.Contains("a test", Assert.Throws<InvalidOperationException>(() => arrival.Open(kept!)).Message);
    }

    /// <summary>
    /// Every call of the game's code to a member of the serializer's that reads JSON into objects is made by the saves' reader,
    /// which hands what it read from outside only through the door: a source that read a record in its own way would skip it.
    /// </summary>
    [Fact]
    public void OnlyTheSavesReaderTurnsJsonIntoObjects()
    {
        Type[] readers = [typeof(SaveFile), typeof(SaveFile).Assembly.GetType("Tessivar.Game.SaveReader")!];
        var calls = CompiledCalls.Of(typeof(SaveFile).Assembly).ToList();

        var elsewhere = calls
            .Where(call => call.Callee.Name.StartsWith("Deserialize", StringComparison.Ordinal)
                && call.Callee.DeclaringType?.Namespace?.StartsWith("System.Text.Json", StringComparison.Ordinal) == true)
            .Where(call => !readers.Contains(call.Caller))
            .Select(call => $"{call.Caller.FullName}: {call.Callee.DeclaringType!.Name}.{call.Callee.Name}")
            .ToList();

        Assert.Contains(calls, call => call.Caller == typeof(SaveFile) && call.Callee.Name == nameof(JsonSerializer.Deserialize));
        Assert.True(elsewhere.Count == 0, "JSON read into objects outside the saves' reader:\n" + string.Join("\n", elsewhere));
    }

    /// <summary>The methods that each method of an assembly calls, read from its compiled code; a lambda's calls count as its type's.</summary>
    private static class CompiledCalls
    {
        private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => (OpCode)field.GetValue(null)!)
            .ToDictionary(code => code.Value);

        public static IEnumerable<(Type Caller, MethodBase Callee)> Of(Assembly assembly)
        {
            const BindingFlags Every = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
            foreach (var type in assembly.GetTypes())
            {
                foreach (var method in type.GetMethods(Every).Cast<MethodBase>().Concat(type.GetConstructors(Every)))
                {
                    foreach (var callee in Calls(method))
                        yield return (Outermost(type), callee);
                }
            }
        }

        // A lambda or a local function is compiled into a type nested in the one that wrote it.
        private static Type Outermost(Type type) => type.DeclaringType is { } outer && type.Name.Contains('<', StringComparison.Ordinal)
            ? Outermost(outer)
            : type;

        private static IEnumerable<MethodBase> Calls(MethodBase method)
        {
            byte[] code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
            for (int at = 0; at < code.Length;)
            {
                short value = code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at];
                OpCode op = Codes[value];
                at += op.Size;
                int operand = op.OperandType switch
                {
                    OperandType.InlineNone => 0,
                    OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                    OperandType.InlineVar => 2,
                    OperandType.InlineI8 or OperandType.InlineR => 8,
                    OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
                    _ => 4,
                };
                if (op.OperandType == OperandType.InlineMethod && Resolved(method, BitConverter.ToInt32(code, at)) is { } callee)
                    yield return callee;
                at += operand;
            }
        }

        private static MethodBase? Resolved(MethodBase method, int token)
        {
            try
            {
                Type[]? generic = method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null;
                return method.Module.ResolveMethod(token, generic, method.IsGenericMethod ? method.GetGenericArguments() : null);
            }
            catch (ArgumentException)
            {
                return null;
            }
        }
    }
}
