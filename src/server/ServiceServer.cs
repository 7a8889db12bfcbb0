/*
 * Builds the web application that puts one Backend behind HTTP. Build reads the configuration,
 * registers the backend and maps the routes. Each POST then reaches Serve, which buffers the body,
 * takes the bearer token from the header and passes both to Backend.Handle, whose status and JSON
 * become the response.
 */
using System.Net.Http.Headers;
using Coldbloom.Services;

namespace Coldbloom.Server;

/// <summary>The services over HTTP.</summary>
public static class ServiceServer
{
    /// <summary>Takes <c>--urls URL --data DIR</c>, and any of the <see cref="ServiceOptions"/> as <c>--Services:Name VALUE</c>.</summary>
    public static WebApplication Build(string[] args)
    {
        var builder = WebApplication.CreateSlimBuilder(args);
        var folder = builder.Configuration["data"];
        if (string.IsNullOrEmpty(folder)) throw new ArgumentException("Name the folder for the database: --urls URL --data DIR");
        Directory.CreateDirectory(folder);

        // Set before Bind runs, so consent is required here unless the configuration says
        // otherwise.
        var options = new ServiceOptions { ConsentRequired = true };
        builder.Configuration.GetSection("Services").Bind(options);
        // The factory runs when the first call needs the backend; the container then shares that
        // one and disposes it with the application.
        builder.Services.AddSingleton(_ => Backend.InFolder(folder, options, TimeProvider.System));
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
        // The slim builder leaves HTTPS out, so an https URL needs it added here.
        builder.WebHost.UseKestrelHttpsConfiguration().ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = Limits.RequestBytes;
        });

        var server = builder.Build();
        server.MapGet("/", () => "Coldbloom services\n");
        server.MapPost(Operation.Path + "{operation}", Serve);
        return server;
    }

    static async Task Serve(string operation, HttpContext context, Backend backend)
    {
        using var body = new MemoryStream();
        try
        {
            await context.Request.Body.CopyToAsync(body, context.RequestAborted);
        }
        catch (BadHttpRequestException refusal)
        {
            // A body over the Kestrel limit fails while it is being read, and this passes on its
            // status, 413.
            context.Response.StatusCode = refusal.StatusCode;
            return;
        }

        var reply = backend.Handle(operation, BearerToken(context.Request), body.ToArray());
        context.Response.StatusCode = (int)reply.Status;
        context.Response.ContentType = "application/json";
        await context.Response.Body.WriteAsync(reply.Body, context.RequestAborted);
    }

    static string? BearerToken(HttpRequest request) =>
        AuthenticationHeaderValue.TryParse(request.Headers.Authorization, out var header) && header.Scheme == "Bearer"
            ? header.Parameter
            : null;
}
