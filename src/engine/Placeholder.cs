// PENDING: goes once the project has a type.
namespace Skidova.Engine;

public static class Placeholder;
