namespace Zorvik.AI;

/// <summary>A node of a graph built in code: it has named ports, and an output port connects to input ports of other nodes.</summary>
public abstract class GraphNode
{
    private readonly Dictionary<string, NodePort> ports = [];

    public string name { get; set; } = "";
    public NodeGraph? graph { get; internal set; }
    public IReadOnlyCollection<NodePort> Ports => ports.Values;

    public bool IsDestroyed { get; private set; }

    public void Destroy() => IsDestroyed = true;

    public bool HasPort(string portName) => ports.ContainsKey(portName);

    public NodePort? GetPort(string portName) => ports.GetValueOrDefault(portName);

    public NodePort AddInstanceOutput(Type connectionType, string fieldName) => AddPort(fieldName, connectionType, isOutput: true);

    public NodePort AddInput(string fieldName, Type connectionType) => AddPort(fieldName, connectionType, isOutput: false);

    public void RemoveInstancePort(string portName)
    {
        if (!ports.Remove(portName, out var port)) return;
        foreach (var link in port.Connections.ToArray()) Disconnect(port, link);
    }

    /// <summary>Joins one of this node's outputs to an input of another node.</summary>
    public void Connect(string outputName, GraphNode target, string inputName)
    {
        var output = ports[outputName];
        var input = target.ports[inputName];
        output.Connections.Add(input);
        input.Connections.Add(output);
        OnCreateConnection(output, input);
        target.OnCreateConnection(output, input);
    }

    public void Disconnect(NodePort output, NodePort input)
    {
        output.Connections.Remove(input);
        input.Connections.Remove(output);
        OnRemoveConnection(output);
        input.Node.OnRemoveConnection(input);
    }

    /// <summary>The value a port hands on: by default the node at the far end of its first connection.</summary>
    public virtual object? GetValue(NodePort port) => port.Connections.Count > 0 ? port.Connections[0].Node : null;

    protected virtual void OnCreateConnection(NodePort from, NodePort to) { }

    protected virtual void OnRemoveConnection(NodePort port) { }

    private NodePort AddPort(string portName, Type connectionType, bool isOutput) =>
        ports.TryGetValue(portName, out var existing) ? existing : ports[portName] = new NodePort(this, portName, connectionType, isOutput);
}

/// <summary>A named end of a node, joined to ports of other nodes.</summary>
public sealed class NodePort(GraphNode node, string name, Type connectionType, bool isOutput)
{
    public GraphNode Node => node;
    public string Name => name;
    public Type ConnectionType => connectionType;
    public bool IsOutput => isOutput;
    public List<NodePort> Connections { get; } = [];
    public bool IsConnected => Connections.Count > 0;
}

/// <summary>A set of nodes, built in code.</summary>
public abstract class NodeGraph : DataAsset
{
    private readonly List<GraphNode> nodes = [];

    public IReadOnlyList<GraphNode> Nodes => nodes;

    /// <summary>The type is always given by the code that builds the graph, never read from a file.</summary>
    public GraphNode AddNode(Type type)
    {
        var node = (GraphNode)Activator.CreateInstance(type)!;
        node.graph = this;
        node.name = type.Name;
        nodes.Add(node);
        return node;
    }

    public T AddNode<T>() where T : GraphNode => (T)AddNode(typeof(T));
}
