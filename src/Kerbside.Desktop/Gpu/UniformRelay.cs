using System.Text.RegularExpressions;

namespace Kerbside.Desktop.Gpu;

/// <summary>
/// Rewrites a pair of shaders so that the vertex shader reads the fragment shader's uniforms and hands them on as flat
/// outputs. The software rasteriser fetches a uniform anew for every pixel, which costs twenty times as much as an input
/// does. The driver drops whatever is handed on and not used.
/// </summary>
internal static partial class UniformRelay
{
    /// <summary>Handing on costs time at every vertex, so it pays only for shaders that say their triangles are large.</summary>
    public static bool Suits(string fragment) => fragment.Contains("#define BROAD");

    public static (string Vertex, string Fragment) Apply(string vertex, string fragment)
    {
        var outputs = new List<string>();
        var copies = new List<string>();
        fragment = Uniform().Replace(fragment, uniform =>
        {
            if (!vertex.Contains(uniform.Value))
            {
                outputs.Add(uniform.Value);
            }

            return uniform.Value + string.Concat(Member().Matches(uniform.Value).Select(Relay));
        });

        string main = $"void main()\n{{\nplaceVertex();\n{string.Join('\n', copies)}\n}}\n";
        return ($"{vertex.Replace("void main()", "void placeVertex()")}\n{string.Join('\n', outputs)}\n{main}", fragment);

        string Relay(Match member)
        {
            (string type, string name) = (member.Groups["type"].Value, member.Groups["name"].Value);
            outputs.Add($"flat out {type} relayed{name};");

            // The driver would undo a plain copy.
            copies.Add($"relayed{name} = max({name}, -1e30);");
            return $"\nflat in {type} relayed{name};\n#define {name} relayed{name}\n";
        }
    }

    /// <summary>A single number or vector, or a whole block.</summary>
    [GeneratedRegex(@"^uniform (float|vec\d) \w+( = [^;]+)?;|^layout\(std140\) uniform [^}]+};", RegexOptions.Multiline)]
    private static partial Regex Uniform();

    [GeneratedRegex(@"\b(?<type>float|vec\d) (?<name>\w+)( =|;)")]
    private static partial Regex Member();
}
