using System.Net;
using Microsoft.Data.Sqlite;

namespace Brindlecast.Backend.Tests;

public class NicknameTests : TestServer
{
    [Theory]
    [InlineData("Scheiße", true)]
    [InlineData("SCHEISSE Otter", true)]
    [InlineData("Schéiße", true)]
    [InlineData("Scheiße123", true)]
    [InlineData("Brave_Scheiße", true)]
    [InlineData("BraveScheiße", true)]
    [InlineData("\u0440\u0456\u0455\u0455 off", true)]
    [InlineData("Fück", true)]
    [InlineData("Сука", true)]
    [InlineData("Địt 99", true)]
    [InlineData("Lồn", true)]
    [InlineData("Sik", true)]
    [InlineData("Carajo", true)]
    [InlineData("Ståkuk", true)]
    [InlineData("Scheißegal", false)]
    [InlineData("Cockatoo", false)]
    [InlineData("Con Gusto", false)]
    [InlineData("Bite Size", false)]
    [InlineData("It Is Me", false)]
    [InlineData("Dit Donc", false)]
    [InlineData("Lợn Con", false)]
    [InlineData("Sık Sık", false)]
    [InlineData("Uccello Blu", false)]
    [InlineData("Hayvan Dostu", false)]
    [InlineData("Cerveja", false)]
    public async Task A_crude_word_of_any_language_is_refused_as_a_whole_word_however_it_is_written_but_an_everyday_one_is_not(
        string nickname, bool refused)
    {
        var ana = await Join("ana");

        var check = await Ask(ana, "/users/verifynickname", new { nickname });

        Assert.Equal(refused ? "crude" : "", (string)check["reason_code"]!);
        Assert.Equal(refused ? HttpStatusCode.BadRequest : HttpStatusCode.OK, await StatusOf(ana, "/users/changenickname", new { nickname }));
    }

    [Theory]
    [InlineData("\u041D\u0430\u0440\u0440\u0443 Walrus", "lookalike", false)]
    [InlineData("\u0397\u0391\u03A1\u03A1\u03A5 WALRUS", "lookalike", false)]
    [InlineData("Snowy Rob\u0131n", "lookalike", false)]
    [InlineData("HAPPY WALRUS", "", true)]
    [InlineData("Happy Walrus 2", "", false)]
    [InlineData("Ian", "", false)]
    public async Task A_name_that_differs_from_a_taken_one_only_in_look_alike_letters_is_refused_with_its_own_reason(
        string nickname, string reason, bool exists)
    {
        var walrus = await Named("Happy Walrus");
        await Named("Snowy Robin");
        await Named("Lan");
        var bob = await Named("Bob");

        var check = await Ask(bob, "/users/verifynickname", new { nickname });

        Assert.Equal((reason, exists), ((string)check["reason_code"]!, (bool)check["exists"]!));
        var free = reason == "" && !exists;
        Assert.Equal(free ? HttpStatusCode.OK : HttpStatusCode.Conflict, await StatusOf(bob, "/users/changenickname", new { nickname }));
        Assert.Equal(HttpStatusCode.OK, await StatusOf(walrus, "/users/changenickname", new { nickname = "\u041D\u0430\u0440\u0440\u0443 Walrus" }));
    }

    [Fact]
    public async Task Names_that_a_server_kept_before_it_told_look_alikes_apart_are_told_apart_after_an_update()
    {
        await Named("Happy Walrus");
        await Restart(whileStopped: () =>
        {
            using var database = new SqliteConnection($"Data Source={Path.Combine(Folder, "backend.db")};Pooling=False");
            database.Open();
            using var command = database.CreateCommand();
            command.CommandText = "DROP TABLE lookalikes";
            command.ExecuteNonQuery();
        });

        var check = await Ask(await Join("bob"), "/users/verifynickname", new { nickname = "\u041D\u0430\u0440\u0440\u0443 Walrus" });

        Assert.Equal("lookalike", (string)check["reason_code"]!);
    }
}
