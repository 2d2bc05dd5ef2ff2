namespace Quivren;

/// <summary>Parts of a car that come off together.</summary>
/// <param name="rigidbody">Those that are still on.</param>
/// <param name="force">Each is thrown at up to one of these speeds.</param>
public sealed record CarPartRow(List<Body> rigidbody, IReadOnlyList<float> force);
