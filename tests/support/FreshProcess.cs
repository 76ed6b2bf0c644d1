using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Triptych.Tests;

/// <summary>
/// Runs the body of a test in a child process. The games keep state in statics, so a test that touches them needs
/// a process that no other test has played in.
/// </summary>
public static class FreshProcess
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);
    static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    /// <summary>Runs a lambda there and fails if it throws. It may capture plain values, such as a theory's arguments.</summary>
    public static void Run(Action body) => Launch(body);

    /// <summary>The same for a lambda whose result is wanted back; the result must survive a trip through JSON.</summary>
    public static T Run<T>(Func<T> body) => JsonSerializer.Deserialize<T>(Launch(body), Json)!;

    /// <summary>Runs <paramref name="body"/> through a static <paramref name="wrapper"/> that sets the stage for it.</summary>
    internal static void Run<TBody, TSetup>(Action<TBody, TSetup> wrapper, TBody body, TSetup setup) where TBody : Delegate =>
        Launch(wrapper, JsonSerializer.Serialize(Call.Of(body)), JsonSerializer.Serialize(setup, Json));

    static string Launch(Delegate body, params string[] arguments)
    {
        var result = Path.GetTempFileName();
        try
        {
            string[] command = [typeof(FreshProcess).Assembly.Location, result, JsonSerializer.Serialize(Call.Of(body)), .. arguments];
            var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
            using var child = Process.Start(new ProcessStartInfo(dotnet, command) { RedirectStandardOutput = true, RedirectStandardError = true })!;
            var (output, errors) = (child.StandardOutput.ReadToEndAsync(), child.StandardError.ReadToEndAsync());
            if (!child.WaitForExit(Patience))
            {
                child.Kill(entireProcessTree: true);
                Assert.Fail($"Still running after {Patience}.");
            }
            if (child.ExitCode != 0)
                Assert.Fail(errors.Result + output.Result);
            return File.ReadAllText(result);
        }
        finally
        {
            File.Delete(result);
        }
    }

    static int Main(string[] arguments)
    {
        try
        {
            var (method, target) = JsonSerializer.Deserialize<Call>(arguments[1])!.Resolve();
            var values = method.GetParameters().Select((parameter, i) => Read(arguments[i + 2], parameter.ParameterType));
            var result = method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, [.. values], null);
            File.WriteAllText(arguments[0], JsonSerializer.Serialize(result, Json));
            return 0;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine(exception);
            return 1;
        }
    }

    static object? Read(string json, Type type)
    {
        if (!type.IsSubclassOf(typeof(Delegate)))
            return JsonSerializer.Deserialize(json, type, Json);
        var (method, target) = JsonSerializer.Deserialize<Call>(json)!.Resolve();
        return method.CreateDelegate(type, target);
    }

    /// <summary>A lambda as the child can find it again: its method, and the values that it captured.</summary>
    sealed record Call(int Method, Dictionary<string, string> Captured)
    {
        public static Call Of(Delegate body) =>
            new(body.Method.MetadataToken,
                FieldsOf(body.Target).ToDictionary(field => field.Name, field => JsonSerializer.Serialize(field.GetValue(body.Target), Json)));

        public (MethodInfo Method, object? Target) Resolve()
        {
            var method = (MethodInfo)typeof(Call).Module.ResolveMethod(Method)!;
            var target = method.IsStatic ? null : RuntimeHelpers.GetUninitializedObject(method.DeclaringType!);
            foreach (var field in FieldsOf(target))
                field.SetValue(target, Read(Captured[field.Name], field.FieldType));
            return (method, target);
        }

        // The compiler's own fields (cached lambdas, the test instance) have angle brackets in their names.
        static IEnumerable<FieldInfo> FieldsOf(object? closure) =>
            closure?.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public).Where(field => !field.Name.StartsWith('<')) ?? [];
    }
}
