// PENDING: goes once the project has a type.
namespace Skidova.Content;

public static class Placeholder;
