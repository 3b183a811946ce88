uniform sampler2D atlas;

in vec2 atlasPoint;
in vec4 paint;

out vec4 result;

void main()
{
    result = texture(atlas, atlasPoint) * paint;
}
