layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

uniform mat4 viewProjection;
uniform vec2 hazeRange;

out vec2 atlasPoint;
out vec4 paint;

void main()
{
    gl_Position = viewProjection * vec4(position, 1.0);
    atlasPoint = uv;

    // Sprites fade into the haze, and also just before the lens, where one of them would fill the view.
    float haze = clamp((gl_Position.w - hazeRange.x) / (hazeRange.y - hazeRange.x), 0.0, 1.0);
    paint = color * (1.0 - haze) * clamp(gl_Position.w * 0.5, 0.0, 1.0);
}
