namespace Brannet.Engine;

/// <summary>Builds a fresh copy of an object.</summary>
public delegate SceneObject Template();

/// <summary>Builds the top-level objects of a scene, in the order in which they are to start.</summary>
public delegate IEnumerable<SceneObject> SceneBuilder();

/// <summary>The content that code asks for by name: scenes, and templates and pictures by resource path.</summary>
public sealed class Catalogue
{
    private readonly Dictionary<string, object> entries = [];

    public void AddScene(string name, SceneBuilder build) => entries.Add(name, build);

    public void AddTemplate(string path, Template template) => entries.Add(path, template);

    /// <summary>The picture is made when it is first asked for.</summary>
    public void AddPicture(string path, Func<Picture> make) => entries.Add(path, new Lazy<Picture>(make));

    public IEnumerable<string> Names<T>()
        where T : class => entries.Keys.Where(name => Find<T>(name) is not null);

    public T? Find<T>(string name)
        where T : class => entries.GetValueOrDefault(name) switch { Lazy<T> later => later.Value, var entry => entry as T };

    public T Get<T>(string name)
        where T : class => Find<T>(name) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} named \"{name}\".");
}
