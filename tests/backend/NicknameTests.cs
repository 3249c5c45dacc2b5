/*
 * Pins down, over HTTP, which nicknames the server refuses as crude and which as look-alikes of a
 * name already taken. The crude-word tests join a player, ask verifynickname and compare its
 * reason code; the look-alike tests first give other players the names to collide with. TestServer
 * copies the game's own word tables into the server's folder, so a changed table can turn a row
 * just as changed code can.
 */
using System.Net;
using Microsoft.Data.Sqlite;

namespace Brindlecast.Backend.Tests;

public class NicknameTests : TestServer
{
    /// <summary>
    /// The same name can go either way by language: Bite Size is refused in French and passes in
    /// English, and Gato Negro passes in Spanish but is refused in English and with no language.
    /// Marks are ignored in Schéiße and Fück, yet they tell the Vietnamese Lồn from Lợn. Capitals
    /// are lowered the Turkish way, so SIKI reads as sıkı and passes in Turkish, while Sik is
    /// refused. A crude beginning isn't enough: an inner capital sets the word off in BraveScheiße,
    /// while Scheißegal passes.
    /// </summary>
    [Theory]
    [InlineData("de", "Scheiße", true)]
    [InlineData("en", "SCHEISSE Otter", true)]
    [InlineData("de", "Schéiße", true)]
    [InlineData("de", "Scheiße123", true)]
    [InlineData("de", "Brave_Scheiße", true)]
    [InlineData("de", "BraveScheiße", true)]
    [InlineData("en", "\u0440\u0456\u0455\u0455 off", true)]
    [InlineData("de", "Fück", true)]
    [InlineData("ru", "Сука", true)]
    [InlineData("vi", "Địt 99", true)]
    [InlineData("vi", "Lồn", true)]
    [InlineData("tr", "Sik", true)]
    [InlineData("es", "Carajo", true)]
    [InlineData("sv", "Ståkuk", true)]
    [InlineData("fr", "Bite Size", true)]
    [InlineData("en", "Gato Negro", true)]
    [InlineData("en", "Homo Sapiens", true)]
    [InlineData("pt-br", "Porra", true)]
    [InlineData(null, "Gato Negro", true)]
    [InlineData("de", "Anita", false)]
    [InlineData("es", "Mona Lisa", false)]
    [InlineData("es", "Gato Negro", false)]
    [InlineData("de", "Scheißegal", false)]
    [InlineData("en", "Cockatoo", false)]
    [InlineData("de", "Dick Und Doof", false)]
    [InlineData("en", "Dick Und Doof", true)]
    [InlineData("en", "Bite Size", false)]
    [InlineData("en", "It Is Me", false)]
    [InlineData("fr", "Dit Donc", false)]
    [InlineData("vi", "Lợn Con", false)]
    [InlineData("tr", "Sık Sık", false)]
    [InlineData("it", "Uccello Blu", false)]
    [InlineData("tr", "Hayvan Dostu", false)]
    [InlineData("pt", "Cerveja", false)]
    [InlineData("nl", "Mona Lisa", false)]
    [InlineData(null, "Anita", false)]
    [InlineData("de", "Got Talent", false)]
    [InlineData("fr", "Got Talent", false)]
    [InlineData("es", "Got Talent", false)]
    [InlineData("it", "Got Talent", false)]
    [InlineData("nl", "Got Talent", false)]
    [InlineData("pt", "Got Talent", false)]
    [InlineData("sv", "Got Talent", false)]
    [InlineData("ru", "Got Talent", false)]
    [InlineData("de", "Snake Bite", false)]
    [InlineData("it", "Snake Bite", false)]
    [InlineData("fr", "Snake Bite", true)]
    [InlineData("es", "I Am Groot", false)]
    [InlineData("hu", "I Am Groot", false)]
    [InlineData("en", "Brad Pitt", false)]
    [InlineData("de", "Anna xx", false)]
    [InlineData("en", "Anna xx", false)]
    [InlineData("ru", "xXPeterXx", false)]
    [InlineData("fr", "xXPeterXx", false)]
    [InlineData("tr", "SIKI DOSTLAR", false)]
    [InlineData("tr", "AMIN OĞLU", true)]
    public async Task A_word_is_refused_that_the_players_language_counts_crude_or_that_only_others_do_and_is_neither_its_everyday_word_nor_a_first_name(
        string? language, string nickname, bool refused)
    {
        var ana = await Join("ana");

        var check = await Ask(ana, "/users/verifynickname", new { nickname, language });

        Assert.Equal(refused ? "crude" : "", (string)check["reason_code"]!);
        // The change is a request of its own, so it must judge the name again and agree with the
        // check. A crude name gets 400, where a taken one gets 409.
        Assert.Equal(refused ? HttpStatusCode.BadRequest : HttpStatusCode.OK, await StatusOf(ana, "/users/changenickname", new { nickname, language }));
    }

    /// <summary>
    /// Most disguises here have an innocent counterpart that limits the rule: digits for letters
    /// (P0RR4, but Ana 1990), letters set apart (F u c k, but J R R Tolkien), stretched letters
    /// (Fuuuuck, but Booo Radley), a doubled last letter (Fuckk, but Snake Bitee), a frame
    /// (oOkurwaOo, but xXPeterXx), a word cut in two (Fu ck, but Pen Is Mightier) and Cyrillic
    /// letters shaped like Latin ones (ЅНІТ, but Віта). Loosening a rule for one side can break the
    /// other.
    /// </summary>
    [Theory]
    [InlineData("de", "sCHEISSE", true)]
    [InlineData("es", "mIERDA", true)]
    [InlineData("pt", "P0rra", true)]
    [InlineData("de", "F0tze", true)]
    [InlineData("pt-br", "P0RR4", true)]
    [InlineData("en", "F u c k", true)]
    [InlineData("en", "F.u.c.k", true)]
    [InlineData("en", "F_u_c_k Off", true)]
    [InlineData("en", "S-H-I-T", true)]
    [InlineData("en", "Fuuuuck", true)]
    [InlineData("en", "Shiiit Happens", true)]
    [InlineData("en", "Sh1t", true)]
    [InlineData("en", "BigD1ck", true)]
    [InlineData("en", "5h1t", true)]
    [InlineData("en", "HappyWalrus", false)]
    [InlineData("en", "Scunthorpe", false)]
    [InlineData("en", "Cockatoo", false)]
    [InlineData("en", "J R R Tolkien", false)]
    [InlineData("en", "Ana 1990", false)]
    [InlineData("en", "Booo Radley", false)]
    [InlineData("de", "Scheißegal", false)]
    [InlineData("en", "Passion 4 Ever", false)]
    [InlineData("pl", "kurwaa", true)]
    [InlineData("ru", "сукаа", true)]
    [InlineData("en", "Fuckk", true)]
    [InlineData("en", "Pussyy", true)]
    [InlineData("de", "Sieg Heill", true)]
    [InlineData("de", "Halt die Fressee", true)]
    [InlineData("it", "Dio porcoo", true)]
    [InlineData("fr", "Tgg", true)]
    [InlineData("nl", "Kkrr", true)]
    [InlineData("fr", "Ntmm", true)]
    [InlineData("en", "Cumm", true)]
    [InlineData("fr", "Conn", true)]
    [InlineData("nl", "Aas", false)]
    [InlineData("pl", "oOkurwaOo", true)]
    [InlineData("hu", "zZfaszZz", true)]
    [InlineData("en", "xX_Shit_Xx", true)]
    [InlineData("en", "Fu_ck", true)]
    [InlineData("en", "Fu ck", true)]
    [InlineData("en", "Sh it", true)]
    [InlineData("en", "Fu.ck", true)]
    [InlineData("en", "Shi t", true)]
    [InlineData("en", "ЅНІТ", true)]
    [InlineData("de", "ВІТСН", true)]
    [InlineData("ru", "пи3дец", true)]
    [InlineData("ru", "6лядь", true)]
    [InlineData("ru", "су4ка", true)]
    [InlineData("en", "VVhore", true)]
    [InlineData("en", "Anna xx", false)]
    [InlineData("en", "xXPeterXx", false)]
    [InlineData("en", "Snake Bitee", false)]
    [InlineData("sv", "Fann", false)]
    [InlineData("en", "Pen Is Mightier", false)]
    [InlineData("en", "Got Talent", false)]
    [InlineData("en", "Aaron Baa", false)]
    [InlineData("ru", "Віта", false)]
    [InlineData("vi", "đụụ", true)]
    [InlineData("vi", "đĩĩ", true)]
    [InlineData("vi", "chó đẻẻ", true)]
    [InlineData("vi", "đồ chóó", true)]
    [InlineData("ru", "долбоёбб", true)]
    [InlineData("uk", "довбойобб", true)]
    [InlineData("hu", "faszomm", true)]
    [InlineData("ru", "ЅНІТ", true)]
    [InlineData("ru", "ВІТСН", true)]
    [InlineData("uk", "ЅНІТ", true)]
    [InlineData("uk", "ВІТСН", true)]
    [InlineData("pl", "OOKURWAOO", true)]
    [InlineData("hu", "xXzZfaszZzXx", true)]
    [InlineData("en", "OOPS", false)]
    [InlineData("en", "Xxander", false)]
    [InlineData("en", "ZZ Top", false)]
    [InlineData("uk", "ВІТА", false)]
    public async Task A_crude_word_is_refused_however_the_name_writes_it_but_not_inside_another_word(string language, string nickname, bool refused)
    {
        // Frames can nest, as in xXzZfaszZzXx, and in OOKURWAOO no change of case shows where the
        // frame ends, while OOPS must pass. Among Cyrillic letters 3 is read as з and 6 as б, but
        // the 4 in су4ка is merely extra.
        var ana = await Join("ana");

        var check = await Ask(ana, "/users/verifynickname", new { nickname, language });

        // The code must be exactly crude or empty, so a row also fails when another rule, such as
        // the one on mixed alphabets, answers first.
        Assert.Equal(refused ? "crude" : "", (string)check["reason_code"]!);
    }

    /// <summary>
    /// A phrase is crude as a whole, so its parts can pass in other company: Porco Dio is refused
    /// and Porco Rosso passes, and so with Blow Job and Blow Dryer. Spellings without marks or in
    /// Latin letters count too, such as Du Ma for Đụ Má, but Du Lịch and Du Bois pass. Compounds
    /// such as Kutwijf are refused, even with the last letter doubled, while Peacock and
    /// Waterpistool, which merely contain a crude word, pass.
    /// </summary>
    [Theory]
    [InlineData("ru", "Пиздец", true)]
    [InlineData("ru", "Cyka Blyat", true)]
    [InlineData("en", "Cyka Blyat", true)]
    [InlineData("uk", "Pizdets", true)]
    [InlineData("uk", "Хуйня", true)]
    [InlineData("vi", "Đụ Má", true)]
    [InlineData("vi", "Du Ma", true)]
    [InlineData("en", "Du Ma", true)]
    [InlineData("vi", "Óc Chó", true)]
    [InlineData("vi", "Vcl", true)]
    [InlineData("en", "Dickhead", true)]
    [InlineData("en", "ShitFace", true)]
    [InlineData("en", "Blow Job", true)]
    [InlineData("en", "Bitch Please", true)]
    [InlineData("id", "Bajingan", true)]
    [InlineData("ms", "Cibai", true)]
    [InlineData("ms", "Butoh", true)]
    [InlineData("it", "Porco Dio", true)]
    [InlineData("ru", "Pizdos", true)]
    [InlineData("ru", "Ahuet", true)]
    [InlineData("ru", "Бля Буду", true)]
    [InlineData("uk", "Піздєц", true)]
    [InlineData("uk", "Педераст", true)]
    [InlineData("vi", "Djt Me", true)]
    [InlineData("vi", "Cmnr", true)]
    [InlineData("ms", "Pelir", true)]
    [InlineData("ms", "Mak Kau Hijau", true)]
    [InlineData("id", "Kntl", true)]
    [InlineData("en", "Twatface", true)]
    [InlineData("en", "Jack Off", true)]
    [InlineData("id", "Suka Main", false)]
    [InlineData("en", "Du Bois", false)]
    [InlineData("vi", "Du Lịch", false)]
    [InlineData("en", "Golden Eagle", false)]
    [InlineData("en", "Blow Dryer", false)]
    [InlineData("ms", "Buritan", false)]
    [InlineData("it", "Porco Rosso", false)]
    [InlineData("nl", "Anita", false)]
    [InlineData("tr", "Haydar", false)]
    [InlineData("es", "Trio Los Panchos", false)]
    [InlineData("ms", "Tahi Bintang", false)]
    [InlineData("id", "Tahi Lalat", false)]
    [InlineData("ms", "Puting Beliung", false)]
    [InlineData("id", "Binatang Jalang", false)]
    [InlineData("ru", "Byk", false)]
    [InlineData("ru", "Gol", false)]
    [InlineData("vi", "Nựng Con", false)]
    [InlineData("en", "DM Master", false)]
    [InlineData("ms", "Hui Ling", false)]
    [InlineData("nl", "Kutwijf", true)]
    [InlineData("nl", "Kankerhoer", true)]
    [InlineData("nl", "Hoerenzoon", true)]
    [InlineData("sv", "Kukhuvud", true)]
    [InlineData("sv", "Fitthora", true)]
    [InlineData("sv", "Bögjävel", true)]
    [InlineData("de", "Arschgeige", true)]
    [InlineData("de", "Drecksfotze", true)]
    [InlineData("it", "Porcodio", true)]
    [InlineData("it", "Diocane", true)]
    [InlineData("en", "Fuckyou", true)]
    [InlineData("de", "Fuckyou", true)]
    [InlineData("en", "Cumdumpster", true)]
    [InlineData("en", "Twatwaffle", true)]
    [InlineData("nl", "Kutwijff", true)]
    [InlineData("en", "Shuttlecock", false)]
    [InlineData("en", "Scunthorpe", false)]
    [InlineData("fr", "Salopette", false)]
    [InlineData("en", "Salopette", false)]
    [InlineData("en", "Peacock", false)]
    [InlineData("de", "Cockpit", false)]
    [InlineData("nl", "Lull", true)]
    [InlineData("nl", "Waterpistool", false)]
    [InlineData("nl", "Handelszone", false)]
    [InlineData("sv", "Slutpunkt", false)]
    [InlineData("sv", "Fangrupp", false)]
    [InlineData("de", "Joghurt", false)]
    [InlineData("de", "Dickleibig", false)]
    [InlineData("fr", "Bionique", false)]
    [InlineData("fr", "Congrès", false)]
    [InlineData("it", "Fagotto", false)]
    [InlineData("nl", "Kutweer", true)]
    [InlineData("sv", "Jättearsle", true)]
    [InlineData("de", "Hitlerjugend", true)]
    [InlineData("fr", "Foutredieu", true)]
    public async Task The_commonest_crude_words_and_phrases_are_refused_in_the_forms_people_type_and_their_everyday_neighbours_are_not(
        string language, string nickname, bool refused)
    {
        var ana = await Join("ana");

        // The language has to go with the name, as Suka Main must pass in Indonesian although Сука
        // is refused in Russian.
        var check = await Ask(ana, "/users/verifynickname", new { nickname, language });

        Assert.Equal(refused ? "crude" : "", (string)check["reason_code"]!);
    }

    [Theory]
    [InlineData("\u041D\u0430\u0440\u0440\u0443 Walrus", "lookalike", false)]
    [InlineData("\u0397\u0391\u03A1\u03A1\u03A5 WALRUS", "lookalike", false)]
    [InlineData("Snowy Rob\u0131n", "lookalike", false)]
    [InlineData("Happy WaIrus", "lookalike", false)]
    [InlineData("Happy Wa1rus", "lookalike", false)]
    [InlineData("Snowy R0bin", "lookalike", false)]
    [InlineData("SNOWY R0BIN", "lookalike", false)]
    [InlineData("Ernrna", "lookalike", false)]
    [InlineData("Lan", "", true)]
    [InlineData("IAN", "", false)]
    [InlineData("HAPPY WALRUS", "", true)]
    [InlineData("Happy Walrus 2", "", false)]
    [InlineData("Ian", "", false)]
    public async Task A_name_that_differs_from_a_taken_one_only_in_look_alike_letters_is_refused_with_its_own_reason(
        string nickname, string reason, bool exists)
    {
        var walrus = await Named("Happy Walrus");
        await Named("Snowy Robin");
        await Named("Lan");
        await Named("Emma");
        var bob = await Named("Bob");

        var check = await Ask(bob, "/users/verifynickname", new { nickname });

        Assert.Equal((reason, exists), ((string)check["reason_code"]!, (bool)check["exists"]!));
        var free = reason == "" && !exists;
        Assert.Equal(free ? HttpStatusCode.OK : HttpStatusCode.Conflict, await StatusOf(bob, "/users/changenickname", new { nickname }));
        // A player may take a look-alike of their own name, so the asker's own entry must be left
        // out of the comparison. This comes after Bob's attempt because it changes the name he is
        // compared with.
        Assert.Equal(HttpStatusCode.OK, await StatusOf(walrus, "/users/changenickname", new { nickname = "\u041D\u0430\u0440\u0440\u0443 Walrus" }));
    }

    /// <summary>
    /// The first case leaves no table at all and the second takes out only the rows that match, so
    /// the start must fill gaps as well as create the table. The nickname itself stays stored; only
    /// the look-alike entries are removed.
    /// </summary>
    [Theory]
    [InlineData("DROP TABLE lookalikes", "\u041D\u0430\u0440\u0440\u0443 Walrus")]
    [InlineData("DELETE FROM lookalikes WHERE key LIKE 'w %'", "Happy WaIrus")]
    public async Task Names_that_a_server_kept_before_it_told_look_alikes_apart_are_told_apart_after_an_update(string before, string nickname)
    {
        await Named("Happy Walrus");
        // The action runs after the old server has stopped and before the new one starts, so the
        // start itself finds the changed database and has to mend it.
        await Restart(whileStopped: () =>
        {
            // Without pooling, disposing the connection really closes the file, so no handle of
            // the test's is left when the server opens it or the folder is deleted.
            using var database = new SqliteConnection($"Data Source={Path.Combine(Folder, "backend.db")};Pooling=False");
            database.Open();
            using var command = database.CreateCommand();
            command.CommandText = before;
            command.ExecuteNonQuery();
        });

        var check = await Ask(await Join("bob"), "/users/verifynickname", new { nickname });

        Assert.Equal("lookalike", (string)check["reason_code"]!);
    }
}
