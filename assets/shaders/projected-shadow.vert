// Flattens a mesh onto the plane of the ground below it, along the sunlight.
layout(location = 0) in vec3 position;

uniform mat4 model;
uniform mat4 viewProjection;
uniform mat4 worldToShadow;
uniform vec3 eye;
uniform vec3 toSun;
uniform vec4 ground;

out vec3 shadowPoint;

const float tolerance = 0.14; // metres by which the real ground may rise above the plane

void main()
{
    vec3 world = (model * vec4(position, 1.0)).xyz;
    world -= toSun * dot(ground, vec4(world, 1.0)) / dot(ground.xyz, toSun);
    shadowPoint = (worldToShadow * vec4(world + ground.xyz * tolerance, 1.0)).xyz;

    // Sliding toward the eye lifts the shadow over bumps without moving it on the screen.
    float slide = tolerance / max(dot(ground, vec4(eye, 1.0)), 1.5);
    gl_Position = viewProjection * vec4(mix(world, eye, slide), 1.0);
}
