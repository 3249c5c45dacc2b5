/*
 * Routes each request to its handler and turns whatever happens into an Answer. The constructor
 * builds the services over one shared database and puts each endpoint in a table, wrapped in the
 * check for the credentials it needs. Handle looks up the path, compares the method, reads the
 * body and runs the wrapped handler in a transaction. Refusals thrown by the checks or handlers
 * become 4xx answers, and other faults are reported and become a 500.
 */
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http;

namespace Brindlecast.Backend;

/// <summary>The table of endpoints, each with the credentials it asks for.</summary>
internal sealed class Api
{
    private const string Game = "/game/lexiweave";

    private readonly Database database;
    private readonly Action<Exception> onError;
    private readonly Dictionary<string, Endpoint> endpoints;

    public Api(Database database, BackendOptions options)
    {
        this.database = database;
        onError = options.OnError;
        var profiles = new Profiles(database, new Nicknames(options.ContentFolder));
        var credentials = new Credentials(database, options.Clock, profiles);
        var scores = new Scores(database, options.Clock);
        var reports = new Reports(database, options.Clock);
        var definitions = new Definitions(options.ContentFolder);

        // These four helpers decide what is checked before a handler runs. Get and Post check
        // nothing, so a handler registered with them alone must look after its own credentials.
        Endpoint Get(Func<Call, Answer> handle) => new(HttpMethods.Get, handle);
        Endpoint Post(Func<Call, Answer> handle) => new(HttpMethods.Post, handle);
        // The user's id comes from the checked token and is handed to the handler, which need not
        // take it from the body.
        Endpoint AsUser(Func<Call, long, Answer> handle) => Post(call => handle(call, credentials.RequireUser(call)));
        Endpoint InSession(Func<Call, Answer> handle) => Post(call =>
        {
            // Throws when there is no valid session, so the handler is not reached. The
            // installation it returns is not needed here.
            credentials.RequireSession(call);
            return handle(call);
        });

        // Paths are compared exactly, including case and the final slash that some of them have:
        // "/auth/startsession/" is found, but the same path without its slash gets a 404.
        // Registration, session start and login stand under plain Post or Get because they create
        // the credentials that the later endpoints ask for.
        endpoints = new()
        {
            [LocalBackend.ProbePath] = Get(_ => Answer.NoContent),
            [LocalBackend.CountryPath] = Get(_ => Answer.Json(new { countryCode = Call.CountryCode(options.Region) })),
            [LocalBackend.PrivacyPath] = Get(_ => Answer.Page(PrivacyPage.Html)),

            ["/auth/registerdevice/"] = Post(credentials.RegisterDevice),
            ["/auth/startsession/"] = Post(credentials.StartSession),
            ["/auth/settoken/"] = Post(credentials.SetPushToken),
            ["/users/getanon"] = Get(credentials.LogIn),
            ["/users/refreshauth"] = Post(credentials.Refresh),

            ["/users/getinfo"] = AsUser((_, user) => profiles.GetInfo(user)),
            ["/users/changenickname"] = AsUser(profiles.ChangeNickname),
            ["/users/changeicon"] = AsUser(profiles.ChangeIcon),
            ["/users/changeinfo"] = AsUser(profiles.ChangeInfo),
            ["/users/verifynickname"] = Post(call => profiles.VerifyNickname(call, credentials.RequireSession(call).Device)),

            [Game + "/get/def"] = InSession(definitions.GetOne),
            [Game + "/get/defs"] = InSession(definitions.GetMany),
            [Game + "/get/leaderboard"] = AsUser(scores.GetLeaderboard),
            [Game + "/set/basescore"] = AsUser(scores.SetBaseScore),
            [Game + "/log/score"] = AsUser(scores.LogScore),
            [Game + "/log/riddlescore"] = AsUser(reports.LogRiddle),
            [Game + "/log/riddlevote"] = AsUser(reports.LogRiddleVote),
            [Game + "/log/feedback"] = InSession(reports.LogDefinitionError),
            [Game + "/log/purchase"] = InSession(reports.LogPurchase),
        };
    }

    /// <summary>
    /// An unknown path or a wrong method is answered before the body is read.
    /// </summary>
    public async Task<Answer> Handle(HttpRequest request)
    {
        if (!endpoints.TryGetValue(request.Path.Value ?? "", out var endpoint))
            return Answer.Error(StatusCodes.Status404NotFound, "There is no such endpoint.");

        if (request.Method != endpoint.Method)
            return Answer.Error(StatusCodes.Status405MethodNotAllowed, $"This endpoint takes {endpoint.Method}.");

        try
        {
            using var reader = new StreamReader(request.Body);
            // The body is read to its end before the transaction begins, so a slow caller does not
            // keep one open. The credential checks run inside it, together with the handler, and
            // what they write belongs to the same transaction.
            var call = new Call(request.Headers, await reader.ReadToEndAsync());
            return database.InTransaction(() => endpoint.Handle(call));
        }
        catch (RefusedException refusal)
        {
            return Answer.Error(refusal.Status, refusal.Message);
        }
        catch (BadHttpRequestException refusal)
        {
            // The web server throws this for faults in the request itself and gives the status
            // along, such as 413 for a body that is too large.
            return Answer.Error(refusal.StatusCode, refusal.Message);
        }
        catch (ConnectionResetException)
        {
            // A connection lost while the body is read is the caller's doing, so it is not
            // reported to onError.
            return Answer.Error(StatusCodes.Status400BadRequest, "The caller hung up.");
        }
        catch (Exception error) when (!request.HttpContext.RequestAborted.IsCancellationRequested)
        {
            // Reached only while the caller is still connected; after an abort the filter lets the
            // exception pass on. The details go to onError, and the caller gets a fixed text.
            onError(error);
            return Answer.Error(StatusCodes.Status500InternalServerError, "The server failed.");
        }
    }

    private sealed record Endpoint(string Method, Func<Call, Answer> Handle);
}
