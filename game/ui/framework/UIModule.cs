namespace Osterby.Core;

/// <summary>Knows every screen of the scene by its type.</summary>
public sealed class UIModule : SingletonBehaviour<UIModule>
{
    private readonly Dictionary<Type, ViewModel> _vmDictionary = [];

    /// <summary>In the order they are initialised: a new model can reach its own view model and the earlier ones.</summary>
    public IReadOnlyList<ViewModel> viewModels { get; init; } = [];

    public void InitializeModule()
    {
        _vmDictionary.Clear();
        foreach (var viewModel in viewModels)
        {
            _vmDictionary.Add(viewModel.GetType(), viewModel);
            viewModel.Initialize();
        }
    }

    /// <summary>The screen of exactly that type, which the scene must have.</summary>
    public T Get<T>()
        where T : ViewModel => Find<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    /// <summary>The screen of exactly that type, if the scene has one.</summary>
    public T? Find<T>()
        where T : ViewModel => _vmDictionary.GetValueOrDefault(typeof(T)) as T;
}
