/*
 * Builds a graph of which namespaces of an assembly use which others, and finds the groups that
 * depend on each other in a circle. Read goes through the types with Mono.Cecil, UsedTypes lists
 * what each one refers to, and Add reduces every reference to a namespace edge with one example.
 * Cycles then works on the finished edges alone. Only namespaces at or below the assembly's own
 * name are recorded.
 */
using Mono.Cecil;
using Mono.Cecil.Cil;

namespace SudokuGame.Game.Tests.Layers;

/// <summary>The namespace dependencies inside one compiled assembly, read from its metadata and method bodies.</summary>
internal sealed class NamespaceGraph
{
    /// <summary>
    /// Maps a using namespace to its targets, and each target to the example text for that edge.
    /// </summary>
    private readonly Dictionary<string, Dictionary<string, string>> _edges = new(StringComparer.Ordinal);

    private NamespaceGraph() { }

    public IReadOnlyCollection<string> Namespaces => _edges.Keys;

    /// <summary>
    /// Throws for a namespace that is not among Namespaces; one without dependencies gives an empty
    /// sequence.
    /// </summary>
    public IEnumerable<string> Targets(string from) => _edges[from].Keys;

    /// <summary>One type-to-type reference that makes the edge, so a failure names a place to look.</summary>
    public string Example(string from, string to) => _edges[from][to];

    public static NamespaceGraph Read(string assemblyPath)
    {
        var graph = new NamespaceGraph();
        // The module is closed on return, which is fine because the graph holds only strings.
        using var module = ModuleDefinition.ReadModule(assemblyPath);
        var root = module.Assembly.Name.Name;
        foreach (var type in module.GetTypes())
        {
            var from = OuterNamespace(type);
            if (!Inside(root, from)) continue;
            // Added before any edge is known, so a namespace that uses no other is still listed
            // and Add can index it directly.
            graph._edges.TryAdd(from, new Dictionary<string, string>(StringComparer.Ordinal));
            foreach (var used in UsedTypes(type))
                graph.Add(root, type, from, used);
        }
        return graph;
    }

    /// <summary>Groups of namespaces that reach each other, each of more than one namespace.</summary>
    public List<List<string>> Cycles()
    {
        // Tarjan's algorithm: index holds the order of first visits, and low the smallest index
        // known to be reachable through nodes still on the stack.
        var index = new Dictionary<string, int>(StringComparer.Ordinal);
        var low = new Dictionary<string, int>(StringComparer.Ordinal);
        var stack = new Stack<string>();
        var onStack = new HashSet<string>(StringComparer.Ordinal);
        var cycles = new List<List<string>>();

        void Visit(string node)
        {
            // Count is read before either entry is stored, so the first node gets 0.
            index[node] = low[node] = index.Count;
            stack.Push(node);
            onStack.Add(node);
            foreach (var next in _edges[node].Keys)
            {
                // A new node is visited first and passes its low value up. One already seen counts
                // only while on the stack, since otherwise its group is complete.
                if (!index.ContainsKey(next)) { Visit(next); low[node] = Math.Min(low[node], low[next]); }
                else if (onStack.Contains(next)) low[node] = Math.Min(low[node], index[next]);
            }
            // Equal values mean that nothing earlier is reachable, so this node and all above it
            // on the stack form one group. For A -> B -> A, B gets low 0 from A and returns here,
            // then A pops both.
            if (low[node] != index[node]) return;
            var group = new List<string>();
            string member;
            do { member = stack.Pop(); onStack.Remove(member); group.Add(member); } while (member != node);
            // A group of one is just a namespace outside any circle. Sorting keeps failure
            // messages stable.
            if (group.Count > 1) { group.Sort(StringComparer.Ordinal); cycles.Add(group); }
        }

        foreach (var node in _edges.Keys.Order(StringComparer.Ordinal))
            if (!index.ContainsKey(node)) Visit(node);
        return cycles;
    }

    private void Add(string root, TypeDefinition user, string from, TypeReference used)
    {
        // Unwraps a reference down to plain types: List<Foo[]> leads to Foo as well as List. The
        // generic case must come before TypeSpecification, its base class, or the type arguments
        // would be lost.
        switch (used)
        {
            case GenericParameter:
                return;
            case GenericInstanceType generic:
                foreach (var argument in generic.GenericArguments) Add(root, user, from, argument);
                Add(root, user, from, generic.ElementType);
                return;
            case TypeSpecification wrapped:
                Add(root, user, from, wrapped.ElementType);
                return;
        }
        var to = OuterNamespace(used);
        if (to == from || !Inside(root, to)) return;
        // TryAdd keeps the first example found and ignores later references for the same edge.
        _edges[from].TryAdd(to, $"{user.FullName} -> {used.FullName}");
    }

    /// <summary>
    /// The added dot stops a root "Game" from matching "GameTools".
    /// </summary>
    private static bool Inside(string root, string name) =>
        name == root || name.StartsWith(root + ".", StringComparison.Ordinal);

    /// <summary>
    /// Metadata gives a nested type an empty namespace, so the outermost declaring type is asked
    /// instead.
    /// </summary>
    private static string OuterNamespace(TypeReference type)
    {
        while (type.DeclaringType != null) type = type.DeclaringType;
        return type.Namespace;
    }

    /// <summary>
    /// Yields the same type as often as it occurs; Add sorts out repeats. Signatures alone would
    /// miss types used only inside a method, hence the locals and instructions.
    /// </summary>
    private static IEnumerable<TypeReference> UsedTypes(TypeDefinition type)
    {
        if (type.BaseType != null) yield return type.BaseType;
        foreach (var face in type.Interfaces) yield return face.InterfaceType;
        foreach (var attribute in Attributes(type)) yield return attribute;
        foreach (var field in type.Fields) yield return field.FieldType;
        foreach (var property in type.Properties) yield return property.PropertyType;
        foreach (var evt in type.Events) yield return evt.EventType;
        foreach (var method in type.Methods)
        {
            yield return method.ReturnType;
            foreach (var parameter in method.Parameters) yield return parameter.ParameterType;
            foreach (var attribute in Attributes(method)) yield return attribute;
            // Abstract and interface methods, for example, have no instructions to read.
            if (!method.HasBody) continue;
            foreach (var local in method.Body.Variables) yield return local.VariableType;
            foreach (var instruction in method.Body.Instructions)
                foreach (var used in Operand(instruction))
                    yield return used;
        }
    }

    private static IEnumerable<TypeReference> Attributes(ICustomAttributeProvider provider)
    {
        foreach (var attribute in provider.CustomAttributes)
        {
            yield return attribute.AttributeType;
            // Also catches a type passed as typeof(...) to an attribute's constructor, which shows
            // up nowhere else in the signature.
            foreach (var argument in attribute.ConstructorArguments)
                if (argument.Value is TypeReference typeArgument) yield return typeArgument;
        }
    }

    private static IEnumerable<TypeReference> Operand(Instruction instruction)
    {
        // Operands of other kinds, such as strings, numbers and jump targets, name no type and
        // yield nothing.
        switch (instruction.Operand)
        {
            case TypeReference type:
                yield return type;
                break;
            case MethodReference method:
                yield return method.DeclaringType;
                yield return method.ReturnType;
                foreach (var parameter in method.Parameters) yield return parameter.ParameterType;
                // Type arguments of a generic call such as GetSystem<T>() may appear in neither
                // its parameters nor its return type.
                if (method is GenericInstanceMethod generic)
                    foreach (var argument in generic.GenericArguments) yield return argument;
                break;
            case FieldReference field:
                yield return field.DeclaringType;
                yield return field.FieldType;
                break;
        }
    }
}
