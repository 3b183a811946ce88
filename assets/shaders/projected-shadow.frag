// The result multiplies the picture. Ground that is already in the shade gets only a little darker.
uniform sampler2DShadow shadowMap;
uniform vec3 dimming;

in vec3 shadowPoint;

out vec4 result;

void main()
{
    result = vec4(mix(vec3(1.0), dimming, 0.25 + 0.75 * texture(shadowMap, shadowPoint)), 1.0);
}
