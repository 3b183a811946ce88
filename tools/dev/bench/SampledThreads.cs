using System.Text.Json;

namespace Skidova.Dev;

/// <summary>What one method cost a thread in a sampled trace: its own time, and its time with all that it called.</summary>
public sealed record MethodCost(string Method, double SelfMs, double TotalMs);

/// <summary>Reads the speedscope file that the tracer writes beside its trace: one evented profile per thread.</summary>
public static class SampledThreads
{
    /// <param name="threadId">On Linux a process's main thread has the process's id.</param>
    public static IReadOnlyList<MethodCost> Read(string speedscopeFile, int threadId)
    {
        using var document = JsonDocument.Parse(File.ReadAllBytes(speedscopeFile));
        var root = document.RootElement;
        var names = root.GetProperty("shared").GetProperty("frames").EnumerateArray()
            .Select(frame => frame.GetProperty("name").GetString() ?? "?").ToArray();
        var profiles = root.GetProperty("profiles").EnumerateArray().ToList();
        var thread = profiles.Find(profile => profile.GetProperty("name").GetString()?.Contains($"({threadId})") == true);
        if (thread.ValueKind == JsonValueKind.Undefined)
        {
            throw new InvalidDataException($"The trace holds no thread {threadId}.");
        }

        return Costs(thread, names);
    }

    /// <summary>Each stretch between two events goes to the frame on top, and once to each frame beneath it.</summary>
    private static List<MethodCost> Costs(JsonElement profile, string[] names)
    {
        var self = new double[names.Length];
        var total = new double[names.Length];
        var countedAt = new int[names.Length];
        var stack = new List<int>();
        var (last, stretch) = (0.0, 0);
        foreach (var entry in profile.GetProperty("events").EnumerateArray())
        {
            var at = entry.GetProperty("at").GetDouble();
            stretch++;
            if (stack.Count > 0)
            {
                if (stack.FindLast(frame => !IsMarker(names[frame])) is var method and >= 0)
                {
                    self[method] += at - last;
                }

                // A recursive method counts once.
                foreach (var frame in stack.Where(frame => countedAt[frame] != stretch))
                {
                    countedAt[frame] = stretch;
                    total[frame] += at - last;
                }
            }

            last = at;
            if (entry.GetProperty("type").GetString() == "O")
            {
                stack.Add(entry.GetProperty("frame").GetInt32());
            }
            else if (stack.Count > 0)
            {
                stack.RemoveAt(stack.Count - 1);
            }
        }

        return [.. names.Select((name, frame) => new MethodCost(name, self[frame], total[frame]))
            .Where(cost => !IsMarker(cost.Method))];
    }

    /// <summary>
    /// The sampler ends each stack with a marker of what the thread was doing, such as "CPU_TIME" or
    /// "UNMANAGED_CODE_TIME"; that time is the method's beneath it.
    /// </summary>
    private static bool IsMarker(string name) => name.All(letter => char.IsAsciiLetterUpper(letter) || letter == '_');
}
