/*
 * Thrown by OperationTable.Invoke when no method fits the name and argument kind, or an object
 * argument has the wrong type.
 */
namespace Crownfall.Engine;

public sealed class MissingOperationException(string message) : Exception(message);
