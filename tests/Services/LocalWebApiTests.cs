/*
 * Checks the local web API by handing it requests directly and comparing status codes and exact
 * JSON text. SignIn supplies the token and player id that Get and Insert need, and each test
 * starts with an empty API of its own.
 */
using System.Text.Json.Nodes;
using Tessivar.Services;

namespace Tessivar.Tests;

public sealed class LocalWebApiTests
{
    private readonly LocalWebApi api = new();

    private (string Token, string Player) SignIn(string accessToken)
    {
        var (status, text) = api.Answer(new(WebApiRequest.SignInPath, null, $$"""{"access_token":"{{accessToken}}","from":"test"}"""));
        Assert.Equal(200, status);
        var reply = JsonNode.Parse(text)!;
        // The player id stays as JSON text, so it can be placed unquoted in later request bodies.
        return ((string)reply["token"]!, reply["playerid"]!.ToJsonString());
    }

    private (int Status, string Text) Get(string token, string player, string table) =>
        api.Answer(new($"{WebApiRequest.GetPath}?playerid={player}&table={table}", token, null));

    private void Insert(string token, string player, string table, string rows) =>
        Assert.Equal(200, api.Answer(new(WebApiRequest.InsertPath, token, $$"""{"playerid":{{player}},"table":"{{table}}","data":{{rows}}}""")).Status);

    [Fact]
    public void OnlyTheTokenOfThatPlayerReadsHisTables()
    {
        var (token, player) = SignIn("a");
        var (otherToken, _) = SignIn("b");
        Insert(token, player, "Item", """[{"Unique_Id":"Compass-1"}]""");

        // Refused in turn are no token, another player's token, and a valid token used for a
        // different player id.
        Assert.Equal([401, 401, 401, 200],
            [Get("", player, "Item").Status, Get(otherToken, player, "Item").Status, Get(token, "99", "Item").Status,
                Get(token, player, "Item").Status]);
        Assert.Equal(401, api.Answer(new(WebApiRequest.SignInPath, null, """{"access_token":"","from":"test"}""")).Status);
        Assert.Equal(token, SignIn("a").Token);
    }

    [Fact]
    public void ATableComesBackBareWithItsReservedKeysMarkedAndAConditionIsOnlyMatched()
    {
        var (token, player) = SignIn("a");
        Insert(token, player, "GameData", """[{"Gold":1},{"Gold":2}]""");
        Insert(token, player, "Quest", """[{"Unique_Id":"Daily_Show_Lock","Show":true,"Lock":false},{"Unique_Id":"Daily_2"}]""");

        // Of two GameData rows only the last comes back, while Quest returns both. Ids run on
        // across the tables, so Quest begins at 3.
        Assert.Equal("""[{"id":"2","Gold":2}]""", Get(token, player, "GameData").Text);
        // Only the keys Show and Lock gain an underscore; the same words inside a value stay
        // untouched.
        Assert.Equal("""[{"id":"3","Unique_Id":"Daily_Show_Lock","_Show":true,"_Lock":false},{"id":"4","Unique_Id":"Daily_2"}]""",
            Get(token, player, "Quest").Text);
        string Find(string condition) => api.Answer(new($"{WebApiRequest.GetPath}?playerid={player}&table=Quest", token,
            $$"""{"playerid":{{player}},"table":"Quest","conditions":"{{condition}}","columns":"id"}""")).Text;
        // The second condition would be true for every row if it were evaluated; it must match
        // nothing instead.
        Assert.Equal(["""[{"id":"3"}]""", "[]"], [Find("Unique_Id='Daily_Show_Lock'"), Find("Unique_Id='' OR '1'='1'")]);
    }
}
