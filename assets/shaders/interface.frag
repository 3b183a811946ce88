in vec2 uv;
in vec4 color;
flat in float grey;

uniform sampler2D picture;

out vec4 result;

// Texture and colour are both premultiplied by their alpha.
void main()
{
    result = textureLod(picture, uv, 0.0) * color;
    result.rgb = mix(result.rgb, vec3(dot(result.rgb, vec3(0.3, 0.59, 0.11))), grey);
}
